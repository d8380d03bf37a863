using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>A feature button: its kind and the button object with "icon", "lockIcon", "hand" and "infor_indicator".</summary>
public sealed class funcBtnUIAttri
{
    public UI_FUNC_BTN_TYPE btnType;
    public GameObject btn = null!;

    // The parts the status refresh touches, found once per button object (a missing one throws).
    private FoundOnce<Parts> _parts;

    public GameObject icon => parts.icon;

    public GameObject lockIcon => parts.lockIcon;

    /// <summary>The "infor_indicator" badge.</summary>
    public GameObject badge => parts.badge;

    public Button? button => parts.button;

    // The hint hand, found apart: only the buttons whose one-off hint is due look for it.
    private FoundOnce<GameObject> _hand;

    /// <summary>The "hand" that points at the button while its one-off hint is due.</summary>
    public GameObject hand => _hand.Of(btn, static b => b.Require("hand"));

    private Parts parts =>
        _parts.Of(btn, static b => new Parts(b.Require("icon"), b.Require("lockIcon"), b.Require("infor_indicator"), b.GetComponent<Button>()));

    private sealed record Parts(GameObject icon, GameObject lockIcon, GameObject badge, Button? button);
}
