using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.services;

/// <summary>Holder of a share message with a picture. Nothing shares through it; the share button goes through <see cref="Rater"/>.</summary>
public sealed class ShareSDKManager : Component
{
    public string msgText = "";
    public string imagePath = "";
    public Sprite? shareImage;
}
