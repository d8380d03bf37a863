namespace Dunmarrow.Engine.Storage;

/// <summary>A file of the data folder is larger than its reader accepts; it was not read.</summary>
public sealed class DataFileTooLargeException : IOException
{
    /// <summary>The file at <paramref name="path"/> has <paramref name="length"/> bytes, above <paramref name="cap"/>.</summary>
    public DataFileTooLargeException(string path, long length, long cap)
        : base($"'{Path.GetFileName(path)}' is {length} bytes, more than the {cap} accepted")
    {
        Length = length;
        Cap = cap;
    }

    /// <summary>Size of the file in bytes.</summary>
    public long Length { get; }

    /// <summary>Largest size the reader accepts.</summary>
    public long Cap { get; }
}
