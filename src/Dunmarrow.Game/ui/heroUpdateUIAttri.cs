using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>One row of the hero-upgrade menu.</summary>
public sealed class heroUpdateUIAttri
{
    public Text? levelTxt;
    public Text? currentBoostValueTxt;
    public Text? updatedBoostValueTxt;
    public Text? updatMoneyTxt;

    /// <summary>The upgrade button, with a child "hand".</summary>
    public GameObject updateBtn = null!;
    public GameObject? updateItemIcon;
    public GameObject? lockIcon;

    /// <summary>The lock caption, with a child "unlockLvlTxt".</summary>
    public GameObject? lockInforTxt;
    public GameObject? contentTxt;
}
