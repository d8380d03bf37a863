using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

/// <summary>A feature button: its kind and the button object with "icon", "lockIcon", "hand" and "infor_indicator".</summary>
public sealed class funcBtnUIAttri
{
    public UI_FUNC_BTN_TYPE btnType;
    public GameObject btn = null!;
}
