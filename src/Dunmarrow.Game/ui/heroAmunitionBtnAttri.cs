using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.ui;

/// <summary>One row of the ammunition window.</summary>
public sealed class heroAmunitionBtnAttri
{
    public GameObject? bar;
}
