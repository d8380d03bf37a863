using Dunmarrow.Engine.Services;

namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    private GameStore? _store;

    /// <summary>The save file and the stored keys beside it.</summary>
    public GameStore Storage => _store ??= new GameStore(World.Storage, () => GameContent.Of(World));

    /// <summary>Now, from the clock that changes of the system clock do not move.</summary>
    public DateTime TrustedNow => World.Services.Clock.Now;
}
