using System.Runtime.InteropServices;

namespace Dunmarrow.Engine.Storage;

/// <summary>
/// The backup of a file about to be replaced: a second name for the same bytes where the system allows it
/// (nothing copied), else a copy. The live file stays in place throughout.
/// </summary>
internal static partial class FileLinks
{
    /// <summary>Makes <paramref name="backup"/> hold what <paramref name="path"/> holds now; nothing when there is no file yet.</summary>
    public static void KeepBackup(string path, string backup)
    {
        if (!File.Exists(path))
        {
            return;
        }
        File.Delete(backup);
        if (OperatingSystem.IsWindows() || Link(path, backup) != 0)
        {
            // No hard links here (another system, or a file system without them): copy the bytes.
            File.Copy(path, backup, overwrite: true);
        }
    }

    [LibraryImport("libc", EntryPoint = "link", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Link(string existing, string name);
}
