namespace Dunmarrow.Engine.Scenes;

/// <summary>One named step of a frame, run in table order by <see cref="GameWorld.RunFrame"/>.</summary>
/// <param name="Name">Short label the bench prints next to the phase's time.</param>
/// <param name="Run">The work of the phase on one world.</param>
public readonly record struct FramePhase(string Name, Action<GameWorld> Run);
