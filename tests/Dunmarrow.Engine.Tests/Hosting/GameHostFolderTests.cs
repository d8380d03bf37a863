/*
 * Checks that disposing a headless host deletes a data folder it made itself but keeps one named
 * in the options.
 */
using Dunmarrow.Engine.Hosting;

namespace Dunmarrow.Engine.Tests.Hosting;

public class GameHostFolderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_host_deletes_the_folder_it_made_and_leaves_a_named_one(bool named)
    {
        using var given = new TempFolder();
        var host = HeadlessHost.Create(new HostOptions { DataFolder = named ? given.Path : null });
        var folder = host.World.Options.DataFolder;
        // Saving first puts a file in the folder, so the deletion has to cope with contents.
        host.World.Storage.Save("k", 3);
        Assert.True(File.Exists(Path.Combine(folder, "SaveFile.es3")));
        Assert.Equal(named, folder == given.Path);

        host.Dispose();
        host.Dispose(); // twice is harmless

        Assert.Equal(named, Directory.Exists(folder));
    }
}
