namespace Dunmarrow.Desktop.Art;

/// <summary>Letting go of the pictures of a scene that has gone.</summary>
public sealed partial class SpriteLibrary
{
    private readonly HashSet<(string Key, int W, int H)> _seen = [];
    private bool _sweeping;

    /// <summary>
    /// Once the next frame is drawn (at <see cref="EndFrame"/>), every texture it did not draw is let go; one
    /// drawn again later is painted again. Called when a new scene starts: the loading screen's full-screen
    /// picture would otherwise stay for the whole session.
    /// </summary>
    public void SweepAfterNextFrame()
    {
        _sweeping = true;
        _seen.Clear();
    }

    private void Seen(in (string Key, int W, int H) key)
    {
        if (_sweeping)
        {
            _seen.Add(key);
        }
    }

    private void SweepUnseen()
    {
        if (!_sweeping)
        {
            return;
        }
        _sweeping = false;
        List<(string Key, int W, int H)>? gone = null;
        foreach (var (key, e) in _cache)
        {
            if (!_seen.Contains(key))
            {
                Unload(e, pages: true);
                (gone ??= []).Add(key);
            }
        }
        foreach (var key in gone ?? [])
        {
            _cache.Remove(key);
        }
        _seen.Clear();
    }
}
