/*
 * Adds plain in-memory counters for skills and automatic merges to the controller.
 */
namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    public TempSkillStats stats = new();
}

public sealed class TempSkillStats
{
    public long[] skillsStarted = new long[5];
    public long autoMerges;
    public long skillResets;
}
