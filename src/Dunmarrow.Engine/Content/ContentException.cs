namespace Dunmarrow.Engine.Content;

/// <summary>
/// A designer data file that does not fit the type it is read into. The message names the file and the
/// field, for example "data/heroes.json: $.equip[3].price: expected a number, got a string".
/// </summary>
public sealed class ContentException : Exception
{
    /// <summary>A fault in <paramref name="file"/> at <paramref name="jsonPath"/>, with the reason in words.</summary>
    public ContentException(string file, string jsonPath, string reason, Exception? inner = null)
        : base($"{file}: {jsonPath}: {reason}", inner)
    {
        File = file;
        JsonPath = jsonPath;
        Reason = reason;
    }

    /// <summary>The file as shown to designers (relative to the data folder's parent when inside it).</summary>
    public string File { get; }

    /// <summary>Where in the file, as a JSON path ("$" for the whole document).</summary>
    public string JsonPath { get; }

    /// <summary>What is wrong, without the file and path.</summary>
    public string Reason { get; }
}
