using BenchmarkDotNet.Attributes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Bench;

/// <summary>The machine's network answer the connectivity watch asks for once a second, on the main thread.</summary>
[MemoryDiagnoser]
public class NetworkProbeBench
{
    private readonly SystemNetworkProbe _probe = new();

    [Benchmark]
    public bool IsNetworkAvailable() => _probe.IsNetworkAvailable();
}
