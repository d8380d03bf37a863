using System.Diagnostics;
using System.Globalization;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Bench;

/// <summary>
/// Steps the sim's own frames phase by phase with a clock around each (the player's drags and clicks are
/// not split), summing the first game hour and the rest apart. The input is the host's idle one, as
/// <see cref="HeadlessHost.Step()"/> gives it: no pointer once a gesture has ended, so nothing is hit-tested.
/// </summary>
public sealed class SimPhases
{
    private readonly IReadOnlyList<FramePhase> _phases = GameWorld.FramePhases;
    private readonly double[][] _seconds;
    private readonly long[][] _bytes;
    private readonly long[] _frames = new long[2];

    public SimPhases()
    {
        _seconds = [new double[_phases.Count], new double[_phases.Count]];
        _bytes = [new long[_phases.Count], new long[_phases.Count]];
    }

    /// <summary>One frame as <see cref="HeadlessHost.Step()"/> runs it; <paramref name="part"/> 0 is the first hour.</summary>
    public void Step(HeadlessHost host, int part)
    {
        var w = host.World;
        if (w.Fault != null)
        {
            return;
        }
        w.BeginFrame(GameHost.FixedStep, host.IdleFrame);
        var t = _seconds[part];
        var b = _bytes[part];
        for (var k = 0; k < _phases.Count; k++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var s = Stopwatch.GetTimestamp();
            _phases[k].Run(w);
            t[k] += Stopwatch.GetElapsedTime(s).TotalSeconds;
            b[k] += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }
        _frames[part]++;
    }

    public void Print()
    {
        var ci = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(ci, $"{"phase / frame",-18} {"first hour",10} {"after it",10} {"B first h",10} {"B after",10}"));
        for (var k = 0; k < _phases.Count; k++)
        {
            Console.WriteLine(string.Create(ci, $"  {_phases[k].Name,-16} {Per(0, k),8:F2} µs {Per(1, k),7:F2} µs {Bytes(0, k),10:F1} {Bytes(1, k),10:F1}"));
        }
        Console.WriteLine(string.Create(ci, $"  {"all",-16} {Per(0, -1),8:F2} µs {Per(1, -1),7:F2} µs {Bytes(0, -1),10:F1} {Bytes(1, -1),10:F1}"));
    }

    private double Bytes(int part, int phase) =>
        _frames[part] == 0 ? double.NaN : (phase >= 0 ? _bytes[part][phase] : _bytes[part].Sum()) / (double)_frames[part];

    private double Per(int part, int phase)
    {
        if (_frames[part] == 0)
        {
            return double.NaN;
        }
        var s = phase >= 0 ? _seconds[part][phase] : _seconds[part].Sum();
        return s / _frames[part] * 1e6;
    }
}
