namespace Dunmarrow.Game.model;

/// <summary>The surprise gifts' pure rules: the weighted draw and which offers need a video.</summary>
public static class SurpriseRules
{
    /// <summary>The offer paid after a rewarded video (all but free money and free diamonds).</summary>
    public static bool isVideoOffer(ONLINE_SURPRISE_TYPE type) =>
        type is not (ONLINE_SURPRISE_TYPE.GET_FREE_MONEY or ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND);

    /// <summary>
    /// The weighted pick in list order: each entry in turn is taken when a draw in [0, what is left of the
    /// total] falls below its weight; none taken gives 0. <paramref name="draw"/> returns a float in [0, max].
    /// </summary>
    public static int pickIndex(IReadOnlyList<surpriseAttri> offers, Func<float, float> draw)
    {
        var remaining = 0f;
        foreach (var offer in offers)
        {
            remaining += offer.surpriseShowRate;
        }
        for (var i = 0; i < offers.Count; i++)
        {
            var rate = offers[i].surpriseShowRate;
            if (draw(remaining) < rate)
            {
                return i;
            }
            remaining -= rate;
        }
        return 0;
    }

    /// <summary>
    /// The free offer that stands in for a video offer when no video is ready: the entry at index 5 when it is
    /// free, else the first free one configured; -1 when the list has none.
    /// </summary>
    public static int fallbackIndex(IReadOnlyList<surpriseAttri> offers)
    {
        const int usual = 5;
        if (offers.Count > usual && !isVideoOffer(offers[usual].type))
        {
            return usual;
        }
        for (var i = 0; i < offers.Count; i++)
        {
            if (!isVideoOffer(offers[i].type))
            {
                return i;
            }
        }
        return -1;
    }
}
