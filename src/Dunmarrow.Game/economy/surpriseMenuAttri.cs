using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

/// <summary>The surprise menu's widgets, the offer on it, the timed gifts it has started and the configured offers.</summary>
public sealed class surpriseMenuAttri
{
    public Image surpriseNoticeIcon = null!;
    public Text titleObj = null!;
    public Text contentObj = null!;

    /// <summary>The video mark: shown for the offers paid after a video.</summary>
    public Engine.Scenes.GameObject adsIcon = null!;

    public ONLINE_SURPRISE_TYPE currSurpriseType;

    /// <summary>The offer's value: an amount, or for the timed gifts how many seconds they run.</summary>
    public double currSurpriseValue;

    /// <summary>A gift runs boost skill 0 for <see cref="currSurpriseValue"/> seconds; cleared when it ends.</summary>
    public bool isSurpriseDoubleAttack;

    /// <summary>A gift runs boost skill 2 for <see cref="currSurpriseValue"/> seconds; cleared when it ends.</summary>
    public bool isSurpriseDoubleCritical;

    /// <summary>Monster death coins are worth double until the gift's timer ends.</summary>
    public bool isSurpriseDoubleMonsterMoney;

    public List<surpriseAttri> surpriseAttribs = new();
}
