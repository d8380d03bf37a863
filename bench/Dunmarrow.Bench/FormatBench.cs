using BenchmarkDotNet.Attributes;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>The big-number text every money and damage label goes through.</summary>
[MemoryDiagnoser]
public class FormatBench
{
    private STGDataController _balance = null!;

    [Params(5.0, 999999.0, 1.234e15, 7.7e200)]
    public double Value { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var folder = Directory.CreateTempSubdirectory("dunmarrow-bench-format-").FullName;
        var world = new GameWorld(new WorldOptions { DataFolder = folder });
        // Formatting saves nothing: the folder the world asks for goes at once.
        Directory.Delete(folder, recursive: true);
        _balance = new GameObject(world, "balance").AddComponent<STGDataController>();
        _balance.BuildTables();
    }

    [Benchmark]
    public string BigNumber() => _balance.changeBigNumToGameStr(Value);
}
