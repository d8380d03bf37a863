namespace Dunmarrow.Engine.Storage;

/// <summary>A file of the data folder is larger than its reader accepts; it was not read.</summary>
public sealed class DataFileTooLargeException : IOException
{
    public DataFileTooLargeException(string path, long length, long cap)
        : base($"'{Path.GetFileName(path)}' is {length} bytes, more than the {cap} accepted")
    {
        Length = length;
        Cap = cap;
    }

    public long Length { get; }

    public long Cap { get; }
}
