
/*
 * Checks the queue that carries callbacks from any thread to the thread that steps the frames.
 * Post only stores a callback; the next Step runs what was waiting, in the order posted. A
 * callback posted during that run stays for the following frame.
 */
namespace Dunmarrow.Engine.Tests.Services;

public sealed class MainThreadQueueTests
{
    [Fact]
    public void Callbacks_posted_from_other_threads_run_on_the_frame_thread_in_order()
    {
        using var folder = new ServiceWorld();
        var world = folder.Start();
        var frameThread = Environment.CurrentManagedThreadId;
        var heard = new List<(int Value, int Thread)>();

        var poster = new Thread(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // A copy per round, because the lambda captures the variable: with i itself, the
                // callbacks would all see its final value of 100.
                var value = i;
                world.Services.Post(() => heard.Add((value, Environment.CurrentManagedThreadId)));
            }
        });
        poster.Start();
        // Waiting for the poster guarantees that the hundred callbacks are queued before the step,
        // and that none of them ran on its thread.
        poster.Join();
        Assert.Empty(heard);
        ServiceWorld.Step(world);

        Assert.Equal(Enumerable.Range(0, 100), heard.Select(h => h.Value));
        Assert.All(heard, h => Assert.Equal(frameThread, h.Thread));
    }

    [Fact]
    public void A_callback_that_posts_again_waits_for_the_next_frame()
    {
        using var folder = new ServiceWorld();
        var world = folder.Start();
        var runs = 0;
        void Again()
        {
            runs++;
            world.Services.Post(Again);
        }

        world.Services.Post(Again);
        ServiceWorld.Step(world, 3);

        // Three frames give three runs with one callback left over. If a frame ran the queue until
        // it was empty, this callback would keep the first Step from ever returning.
        Assert.Equal(3, runs);
        Assert.Equal(1, world.Services.Queue.Count);
    }
}
