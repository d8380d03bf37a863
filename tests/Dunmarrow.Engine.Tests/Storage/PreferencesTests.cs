/*
 * Checks that a changed preference is written straight away and that a new world on the same
 * folder reads it back. Starting that second world is how the tests look at the disk instead of at
 * values held in memory. The remaining tests cover typed reads, a write that fails and a damaged
 * file.
 */
using Dunmarrow.Engine.Storage;

namespace Dunmarrow.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_persist_into_a_new_world_on_the_same_folder()
    {
        var prefs = _folder.NewWorld().Storage.Preferences;
        prefs.SetInt("CounterRater", 6);
        prefs.SetString("FirstTimeRater", "no");
        prefs.SetInt("gone", 1);
        prefs.DeleteKey("gone");

        var again = _folder.NewWorld().Storage.Preferences;
        Assert.Equal(6, again.GetInt("CounterRater"));
        Assert.Equal("no", again.GetString("FirstTimeRater"));
        Assert.False(again.HasKey("gone"));
        Assert.False(again.IsDirty);
        Assert.True(File.Exists(_folder.File(Preferences.FileName)));
    }

    [Fact]
    public void Absent_or_other_typed_keys_give_the_default()
    {
        var prefs = _folder.NewWorld().Storage.Preferences;
        // "12" looks like a number, but the getters do not convert: each gives its default when
        // the stored type differs.
        prefs.SetString("text", "12");
        prefs.SetInt("number", 12);

        Assert.Equal(0, prefs.GetInt("absent"));
        Assert.Equal(-1, prefs.GetInt("text", -1));
        Assert.Equal("fallback", prefs.GetString("number", "fallback"));
        Assert.Equal("", prefs.GetString("absent"));
    }

    [Fact]
    public void Failed_write_keeps_the_change_and_save_retries_it()
    {
        var storage = _folder.NewWorld().Storage;
        var fail = true;
        // The hook captures the variable, so setting fail to false later lets writes through
        // without replacing the hook.
        storage.Files.FaultHook = _ =>
        {
            if (fail)
            {
                throw new IOException("full");
            }
        };

        storage.Preferences.SetInt("mark", 1);
        Assert.True(storage.Preferences.IsDirty);
        Assert.Equal(1, storage.Preferences.GetInt("mark"));
        Assert.False(_folder.NewWorld().Storage.Preferences.HasKey("mark"));

        fail = false;
        // Nothing is set again, so this call must write the change left over from the failed
        // attempt.
        Assert.True(storage.Preferences.Save());
        Assert.Equal(1, _folder.NewWorld().Storage.Preferences.GetInt("mark"));
    }

    [Fact]
    public void Damaged_preferences_are_moved_aside_and_start_empty()
    {
        File.WriteAllText(_folder.File(Preferences.FileName), "{\"mark\":");
        var prefs = _folder.NewWorld().Storage.Preferences;

        Assert.False(prefs.HasKey("mark"));
        prefs.SetInt("mark", 2);

        // Exactly one damaged copy is kept, and the later write goes to a new file under the usual
        // name.
        Assert.Single(Directory.GetFiles(_folder.Path, Preferences.FileName + ".corrupt-*"));
        Assert.Equal(2, _folder.NewWorld().Storage.Preferences.GetInt("mark"));
    }
}
