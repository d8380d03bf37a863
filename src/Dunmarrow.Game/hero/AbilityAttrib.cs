using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

/// <summary>
/// One special ability's record, the one store of its values: the designers' bases (data/abilities.json) and the
/// values of its current level, which <see cref="mergeAbilityController.updateAbilityAttrib"/> derives from the save.
/// The hero, the monster and the pets read these records and nothing else.
/// </summary>
public sealed class AbilityAttrib
{
    /// <summary>The ability this record is.</summary>
    public ABILITY_TYPE type;

    /// <summary>Base of <see cref="currValue"/>.</summary>
    public float baseValue;

    /// <summary>Text keys of the display name, the description and the detail window's effect line.</summary>
    public string name = "";
    public string descriptation = "";
    public string desWindowEffectTitle = "";

    /// <summary>Sprite name of the icon.</summary>
    public string icon = "";

    /// <summary>Chance or pick weight at the current level.</summary>
    public float currValue;

    /// <summary>Hit bonus of a weapon-effect ability, used as it is (not levelled); base of the pets' attack bonus.</summary>
    public float baseAtkAdd;

    /// <summary>The pets' attack bonus at its current level: their normal attack x (1 + this).</summary>
    public float currAtkAdd;

    /// <summary>Base of <see cref="currEffectValue"/>.</summary>
    public float baseEffectValue;

    /// <summary>Strength at the current level.</summary>
    public float currEffectValue;

    /// <summary>Base of <see cref="currDuration"/>, in seconds.</summary>
    public float baseDuration;

    /// <summary>How long the ability's effect lasts at its current level, in seconds.</summary>
    public float currDuration;

    /// <summary>Seconds the running poison has lasted; one value shared by every poisoning.</summary>
    public float caculateDuration;

    /// <summary>Seconds between two poison ticks.</summary>
    public float dotDmgInterval;

    /// <summary>Growth per level of the three levelled values.</summary>
    public float updatePercentValue;

    /// <summary>A record with the designers' values of <paramref name="data"/> and nothing derived yet.</summary>
    public static AbilityAttrib From(abilityData data) => new()
    {
        type = data.type,
        name = textKey(data.type, "name"),
        descriptation = textKey(data.type, "des"),
        desWindowEffectTitle = textKey(data.type, "effect"),
        icon = "ability_icon_" + ((int)data.type).ToString(System.Globalization.CultureInfo.InvariantCulture),
        baseValue = data.baseValue,
        baseAtkAdd = data.baseAtkAdd,
        baseEffectValue = data.baseEffectValue,
        baseDuration = data.baseDuration,
        dotDmgInterval = data.dotDmgInterval,
        updatePercentValue = data.updatePercentValue,
    };

    /// <summary>The text key of one of an ability's texts (data/texts/abilities.json).</summary>
    public static string textKey(ABILITY_TYPE type, string what) => "ability_" + type.ToString().ToLowerInvariant() + "_" + what;
}
