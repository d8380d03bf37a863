using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.monsters;

/// <summary>
/// The sky behind the scrolling ground: it does not scroll, so its sun and moon stay where they are. It shows
/// the sky of whatever backdrop the ground shows ("bg_scene2_1" has the sky "bg_sky2_1").
/// </summary>
public sealed class mergeBattleSky : Component
{
    public const string GroundPrefix = "bg_scene";
    public const string SkyPrefix = "bg_sky";

    /// <summary>The ground renderer whose picture this sky follows.</summary>
    public SpriteRenderer? ground;

    private SpriteRenderer? _renderer;

    // The ground picture last followed and the sky put up for it: most frames nothing changed.
    private Sprite? _followed;
    private Sprite? _shown;

    protected override void Start()
    {
        _renderer = GameObject.GetComponent<SpriteRenderer>() ?? throw new InvalidOperationException(GameObject.Path + " has no sprite renderer for its sky.");
        if (ground == null)
        {
            throw new InvalidOperationException(GameObject.Path + " has no ground to follow.");
        }
        Follow();
    }

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        var picture = ground!.Sprite;
        if (ReferenceEquals(picture, _followed) && ReferenceEquals(_renderer!.Sprite, _shown))
        {
            return;
        }
        _followed = picture;
        if (picture == null || !picture.Name.StartsWith(GroundPrefix, StringComparison.Ordinal))
        {
            _shown = _renderer!.Sprite;
            return;
        }
        var name = SkyPrefix + picture.Name[GroundPrefix.Length..];
        if (_renderer!.Sprite?.Name != name)
        {
            _renderer.Sprite = GameSprites.Get(name, picture.Width, picture.Height);
        }
        _shown = _renderer.Sprite;
    }
}
