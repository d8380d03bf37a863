using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.services;

/// <summary>The tracking-permission request. A desktop asks no such permission, so it does nothing.</summary>
public sealed class AttPermissionRequest : Component
{
    protected override void Awake()
    {
    }
}
