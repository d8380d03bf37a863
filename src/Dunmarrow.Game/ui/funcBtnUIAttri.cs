using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>A feature button: its kind and the button object with "icon", "lockIcon", "hand" and "infor_indicator".</summary>
public sealed class funcBtnUIAttri
{
    public UI_FUNC_BTN_TYPE btnType;
    public GameObject btn = null!;

    // The parts the status refresh touches, found once per button object (a missing one throws).
    private GameObject? _partsOf;
    private GameObject _icon = null!;
    private GameObject _lockIcon = null!;
    private GameObject _badge = null!;
    private Button? _button;

    public GameObject icon => parts()._icon;

    public GameObject lockIcon => parts()._lockIcon;

    /// <summary>The "infor_indicator" badge.</summary>
    public GameObject badge => parts()._badge;

    public Button? button => parts()._button;

    // The hint hand, found apart: only the buttons whose one-off hint is due look for it.
    private GameObject? _handOf;
    private GameObject _hand = null!;

    /// <summary>The "hand" that points at the button while its one-off hint is due.</summary>
    public GameObject hand
    {
        get
        {
            if (!ReferenceEquals(_handOf, btn))
            {
                _hand = btn.Require("hand");
                _handOf = btn;
            }
            return _hand;
        }
    }

    private funcBtnUIAttri parts()
    {
        if (!ReferenceEquals(_partsOf, btn))
        {
            _icon = btn.Require("icon");
            _lockIcon = btn.Require("lockIcon");
            _badge = btn.Require("infor_indicator");
            _button = btn.GetComponent<Button>();
            _partsOf = btn;
        }
        return this;
    }
}
