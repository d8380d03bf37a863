namespace Dunmarrow.Engine.Tweens;

/// <summary>What a running tween writes each frame.</summary>
internal enum TweenKind
{
    Call,
    Move,
    LocalMove,
    MoveAdditive,
    LocalMoveAdditive,
    Scale,
    PunchScale,
    Jump,
    Fade,
    FloatTo,
    FloatValue,
}
