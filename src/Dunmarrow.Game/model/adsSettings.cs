namespace Dunmarrow.Game.model;

/// <summary>The advertisement layer's settings, as data/ads.json holds them.</summary>
public sealed class adsSettings
{
    /// <summary>Application key of the mediation service: 8 lower-case hex digits.</summary>
    public string appKey { get; set; } = "";

    public bool isNextLevelShowInterstitle { get; set; }

    public bool isFlyMoneyShowInterstitle { get; set; }

    /// <summary>Whether <paramref name="key"/> is a valid application key: exactly 8 lower-case hex digits.</summary>
    public static bool IsValidAppKey(string? key)
    {
        if (key is not { Length: 8 })
        {
            return false;
        }
        foreach (var c in key)
        {
            if (c is not ((>= '0' and <= '9') or (>= 'a' and <= 'f')))
            {
                return false;
            }
        }
        return true;
    }
}
