using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>Drop boxes and the permanent buffs they give.</summary>
public partial class mergeAmunitionController : Component
{
}
