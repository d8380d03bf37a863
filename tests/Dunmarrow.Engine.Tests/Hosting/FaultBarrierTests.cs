/*
 * Checks what a host does when a component throws during a frame, and how the log file filters and
 * rolls over. Start builds a world with a component that throws on a chosen update and three fault
 * handlers, the second of which throws as well. The theory steps past the failure, then reads the
 * update count, the handlers' messages, the stored fault and the log on disk.
 */
using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Hosting;

public sealed class FaultBarrierTests
{
    private sealed class Bomb : Component
    {
        public int Updates;

        /// <summary>
        /// Compared by equality after the increment, so the third update throws and a later one
        /// would show only in the count.
        /// </summary>
        public int FailAt = 3;

        protected internal override void Update()
        {
            if (++Updates == FailAt)
            {
                throw new InvalidOperationException("the bomb went off");
            }
        }
    }

    private static (HeadlessHost Host, Bomb Bomb, List<string> Told) Start()
    {
        Bomb? bomb = null;
        var told = new List<string>();
        var host = HeadlessHost.Create(world =>
        {
            bomb = new GameObject(world, "bomb").AddComponent<Bomb>();
            world.OnFault(e => told.Add("first: " + e.Message));
            // Sits between two recording handlers, so the "third" line in the list proves that a
            // failing handler does not keep later ones from being called.
            world.OnFault(_ => throw new InvalidOperationException("a handler that fails"));
            world.OnFault(e => told.Add("third: " + e.Message));
        });
        return (host, bomb!, told);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_that_throws_is_logged_with_its_stack_the_game_is_told_once_and_no_frame_runs_after(bool rethrow)
    {
        var (host, bomb, told) = Start();
        using (host)
        {
            host.RethrowFaults = rethrow;
            host.StepFrames(2);
            if (rethrow)
            {
                Assert.Throws<InvalidOperationException>(() => host.Step());
            }
            else
            {
                host.Step();
            }
            // These frames would raise Updates to 8 if the host still ran them; the count must
            // stay at 3.
            host.StepFrames(5);
            host.Quit();

            Assert.Equal(3, bomb.Updates);
            Assert.Equal(["first: the bomb went off", "third: the bomb went off"], told);
            Assert.Equal("the bomb went off", host.World.Fault!.Message);
            // Read before the using block ends, since a host deletes a data folder it made itself
            // when disposed.
            var log = File.ReadAllText(Path.Combine(host.World.Options.DataFolder, LogFile.FileName));
            Assert.Contains("[Error] The game stopped on an unexpected error: System.InvalidOperationException: the bomb went off", log);
            Assert.Contains(nameof(Bomb) + ".Update", log);
            Assert.Contains("a handler that fails", log);
        }
    }

    [Fact]
    public void The_log_file_keeps_warnings_and_errors_and_starts_again_past_its_cap()
    {
        var folder = Directory.CreateTempSubdirectory("dunmarrow-log-").FullName;
        try
        {
            var file = new LogFile(folder) { UtcNow = () => new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc) };
            var log = new GameLog { File = file };
            log.Info("quiet");
            log.Warning("careful");
            Assert.Equal("2026-01-02 03:04:05.000Z [Warning] careful\n", File.ReadAllText(file.Path));

            // One byte over the cap makes the next write move the old file to the ".1" name, so
            // the new file holds the error line alone.
            File.WriteAllBytes(file.Path, new byte[LogFile.Cap + 1]);
            log.Error("after the cap");
            Assert.Equal(LogFile.Cap + 1, new FileInfo(file.Path + ".1").Length);
            Assert.Equal("2026-01-02 03:04:05.000Z [Error] after the cap\n", File.ReadAllText(file.Path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
