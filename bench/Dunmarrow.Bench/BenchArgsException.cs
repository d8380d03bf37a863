namespace Dunmarrow.Bench;

/// <summary>A bench command line that cannot be run; its message is the one line printed before exit 2.</summary>
public sealed class BenchArgsException(string message) : Exception(message);
