namespace Dunmarrow.Game.monsters;

/// <summary>The timer of the hit and ability effects.</summary>
public sealed class stgEffectCommonTimer : stgCommonEffectTimer
{
}
