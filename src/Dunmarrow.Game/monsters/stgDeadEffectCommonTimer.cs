namespace Dunmarrow.Game.monsters;

/// <summary>The timer of the death and splash effects.</summary>
public sealed class stgDeadEffectCommonTimer : stgCommonEffectTimer
{
}
