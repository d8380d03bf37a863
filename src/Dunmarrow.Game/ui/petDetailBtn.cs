using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

/// <summary>A pet row of the pet menu: its detail button (child "petDetailBg") and the rows it folds out.</summary>
public sealed class petDetailBtn
{
    public GameObject? deatailBtn;
    public GameObject[] funcBtn = System.Array.Empty<GameObject>();

    /// <summary>Vertical scale of the background while folded.</summary>
    public float btnBgScaleY;
}
