using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

/// <summary>One page of the hero-upgrade menu and its rows.</summary>
public sealed class heroUpdateFuncAttri
{
    public GameObject menuObj = null!;
    public heroUpdateUIAttri[] heroUpdateUIAttrs = System.Array.Empty<heroUpdateUIAttri>();
}
