namespace Dunmarrow.Engine.Services;

/// <summary>The languages the game has texts for; every other system language plays in English.</summary>
public enum GameLanguage
{
    English,
    ChineseSimplified,
    Japanese,
    Korean,
}
