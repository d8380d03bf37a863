using Dunmarrow.Engine.Diagnostics;

namespace Dunmarrow.Engine.Services;

/// <summary>The services' own little files in the data folder: read whole, written whole and atomically, never throwing.</summary>
internal static class SmallFile
{
    /// <summary>The file's text, or null when it is missing or cannot be read (logged).</summary>
    public static string? Read(string path, GameLog log)
    {
        try
        {
            return File.Exists(path) ? Storage.DataFile.ReadText(path, Storage.DataFile.SmallCap) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Services: cannot read {Path.GetFileName(path)}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Writes a temporary file beside the target, flushes it to disk and renames it over the target, so a
    /// crash leaves either the old text or the new one, never half of either.
    /// </summary>
    public static bool WriteAtomic(string path, string text, GameLog log)
    {
        var temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Services: cannot write {Path.GetFileName(path)}: {e.Message}");
            return false;
        }
    }
}
