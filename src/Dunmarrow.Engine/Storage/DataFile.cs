namespace Dunmarrow.Engine.Storage;

/// <summary>
/// Reads a file of the data folder whole, refusing one larger than a cap before reading it (a hand-made
/// or runaway file must not exhaust memory), with a UTF-8 byte-order mark at its start removed.
/// </summary>
public static class DataFile
{
    /// <summary>Cap for saves and stored keys: far above any save the game writes (a late game is ~300 KB).</summary>
    public const long SaveCap = 8L * 1024 * 1024;

    /// <summary>Cap for the small service files (remote configuration, clock mark).</summary>
    public const long SmallCap = 256L * 1024;

    /// <summary>The bytes of <paramref name="path"/> without a leading byte-order mark.</summary>
    /// <exception cref="DataFileTooLargeException">The file is larger than <paramref name="cap"/>.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The system refuses to open it.</exception>
    public static byte[] ReadAll(string path, long cap)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
        var length = stream.Length;
        if (length > cap)
        {
            throw new DataFileTooLargeException(path, length, cap);
        }
        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length)
        {
            var n = stream.Read(bytes, read, bytes.Length - read);
            if (n == 0)
            {
                break;
            }
            read += n;
        }
        if (read < bytes.Length)
        {
            Array.Resize(ref bytes, read);
        }
        return StripBom(bytes);
    }

    /// <summary>The text of <paramref name="path"/> (UTF-8), as <see cref="ReadAll"/> reads it.</summary>
    public static string ReadText(string path, long cap) => System.Text.Encoding.UTF8.GetString(ReadAll(path, cap));

    private static byte[] StripBom(byte[] bytes) =>
        bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF ? bytes[3..] : bytes;
}
