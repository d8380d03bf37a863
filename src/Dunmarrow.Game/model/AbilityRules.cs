namespace Dunmarrow.Game.model;

/// <summary>How an ability's values grow with its level, and the weighted pick among abilities.</summary>
public static class AbilityRules
{
    /// <summary>The factor on the bases at a saved level: growth x (level - 1) + 1, in single precision.</summary>
    public static float levelFactor(float updatePercentValue, int level) => updatePercentValue * (level - 1) + 1f;

    /// <summary>
    /// The ice value as a speed factor on a frozen monster: the value grows with the ability's level, and past 1 a
    /// freeze would hasten the monster and its boss countdown, so it stops at 1 (and never goes below 0).
    /// </summary>
    public static float freezeSpeed(float iceEffectValue) => Math.Clamp(iceEffectValue, 0f, 1f);

    /// <summary>
    /// Picks an index by weight: for each entry in order, a draw in [0, T] below its weight picks it, else its
    /// weight leaves T; none picked gives entry 0. A weight of 0 is never picked. A list of one entry gives it
    /// without a draw.
    /// </summary>
    /// <param name="weights">The weights in list order; entry 0 is the plain record.</param>
    /// <param name="drawUpTo">A uniform draw in [0, T] for the T it is given.</param>
    public static int pickWeighted(IReadOnlyList<float> weights, Func<float, float> drawUpTo)
    {
        if (weights.Count <= 1)
        {
            return 0;
        }
        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
        }
        for (var i = 0; i < weights.Count; i++)
        {
            if (drawUpTo(total) < weights[i])
            {
                return i;
            }
            total -= weights[i];
        }
        return 0;
    }
}
