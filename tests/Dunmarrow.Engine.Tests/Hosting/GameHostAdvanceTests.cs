/*
 * Checks how GameHost.Advance turns real seconds into whole fixed steps of a sixtieth of a second.
 * A part of a step is carried to the next call, and MaxCatchUpSteps limits how many steps one call
 * may run, dropping whole steps beyond it. Other tests cover the input callback, which is asked
 * once per step, and the quit request, after which further calls run nothing.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;

namespace Dunmarrow.Engine.Tests.Hosting;

public class GameHostAdvanceTests
{
    private const int NoCap = 0;

    /// <summary>
    /// With a cap of 15, 1.01 s is 60.6 steps: 15 run, 45 are dropped and 0.6 is kept. The next
    /// 0.01 s adds another 0.6, which makes 1.2, so one step runs.
    /// </summary>
    public static TheoryData<string, int, double[], int[]> Cases => new()
    {
        // name, cap (0 = the headless default), real seconds per call, steps expected per call
        { "one second is sixty frames", NoCap, [1.0], [60] },
        { "a part of a step carries over", NoCap, [0.01, 0.01], [0, 1] },
        { "parts add up to whole steps", NoCap, [0.025, 0.025, 0.01], [1, 2, 0] },
        { "sixty single steps sum to sixty frames", NoCap, Repeat(1.0 / 60, 60), Repeat(1, 60) },
        { "negative time counts as none", NoCap, [0.01, -5, 0.01], [0, 0, 1] },
        { "a stall runs the cap and drops the rest", 15, [1.0, 0.0, 1.0 / 60], [15, 0, 1] },
        { "the cap keeps the part of a step", 15, [1.01, 0.01], [15, 1] },
        { "a small cap", 3, [0.1, 0.05, 0.02], [3, 3, 1] },
        { "time under the cap is not cut", 15, [0.2], [12] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Advance_runs_whole_steps_up_to_the_cap(string name, int cap, double[] calls, int[] expected)
    {
        // NoCap becomes null, which leaves the choice to the host, because the constructor refuses
        // a cap of zero.
        using var host = new GameHost(new HostOptions { MaxCatchUpSteps = cap == NoCap ? null : cap }, headless: true);
        var steps = calls.Select(seconds => host.Advance(seconds)).ToArray();
        Assert.True(expected.SequenceEqual(steps), $"{name}: ran [{string.Join(", ", steps)}]");
        Assert.Equal(expected.Sum(), host.World.Clock.FrameCount);
        Assert.InRange(host.OwedSeconds, 0, GameHost.FixedStep);
    }

    [Theory]
    [InlineData(false, int.MaxValue)]
    [InlineData(true, GameHost.DefaultMaxCatchUpSteps)]
    public void The_windowed_host_catches_up_a_quarter_second_and_the_headless_host_all(bool windowed, int cap)
    {
        using var host = new GameHost(new HostOptions(), headless: !windowed);
        Assert.Equal(cap, host.MaxCatchUpSteps);
        // Ten seconds are 600 steps; the windowed host stops at 15, a quarter second.
        Assert.Equal(windowed ? 15 : 600, host.Advance(10));
    }

    [Fact]
    public void Each_step_takes_the_next_input_of_the_source()
    {
        using var host = new GameHost(new HostOptions(), headless: true);
        var given = 0;
        var seen = new List<float>();
        host.Advance(3.5 / 60, () =>
        {
            // The callback runs before its step, so it can only see the pointer of the step
            // before. The first call has nothing to read, and the last value is read after Advance
            // returns.
            if (given > 0)
            {
                seen.Add(host.World.Input.PointerPosition.X);
            }
            given++;
            return new InputFrame(new Vector2(given * 10, 5), true);
        });
        seen.Add(host.World.Input.PointerPosition.X);
        Assert.Equal(3, given);
        Assert.Equal([10f, 20f, 30f], seen);
    }

    [Fact]
    public void No_step_runs_once_the_game_asked_to_quit()
    {
        using var host = new GameHost(new HostOptions(), headless: true);
        var steps = host.Advance(0.5, () =>
        {
            // A count of 4 is seen just before the fifth step. That step still runs, and the other
            // 25 of the 30 due in half a second do not.
            if (host.World.Clock.FrameCount == 4)
            {
                host.World.RequestQuit();
            }
            return InputFrame.None;
        });
        Assert.Equal(5, steps);
        Assert.Equal(0, host.Advance(1));
        Assert.Equal(5, host.World.Clock.FrameCount);
    }

    [Fact]
    public void A_cap_below_one_step_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameHost(new HostOptions { MaxCatchUpSteps = 0 }, headless: true));
    }

    private static T[] Repeat<T>(T value, int count) => Enumerable.Repeat(value, count).ToArray();
}
