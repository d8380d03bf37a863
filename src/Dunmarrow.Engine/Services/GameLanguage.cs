namespace Dunmarrow.Engine.Services;

/// <summary>The languages the game has texts for; every other system language plays in English.</summary>
public enum GameLanguage
{
    /// <summary>English ("en").</summary>
    English,
    /// <summary>Simplified Chinese ("zh-Hans").</summary>
    ChineseSimplified,
    /// <summary>Japanese ("ja").</summary>
    Japanese,
    /// <summary>Korean ("ko").</summary>
    Korean,
}
