namespace Dunmarrow.Game.model;

/// <summary>One configured shop entry of the gem page (designer data; <see cref="currInterval"/> is run state).</summary>
public sealed class shopBuyItemAttri
{
    public SHOP_BUY_TYPE type { get; set; }

    /// <summary>Diamonds paid for the entry (entry 8 only, whole diamonds).</summary>
    public float price { get; set; }

    /// <summary>Bounds of a random amount: whole numbers from minNum up to, not including, maxNum.</summary>
    public double minNum { get; set; }

    public double maxNum { get; set; }

    /// <summary>Fixed amount: a pack's diamonds; the cash video's money, recomputed when the gem page is filled.</summary>
    public double num { get; set; }

    /// <summary>Seconds of the cool-down after the entry's video.</summary>
    public float intervalTime { get; set; }

    /// <summary>Seconds left of the running cool-down; 0 when none runs.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public float currInterval { get; set; }

    public List<string> storeID { get; set; } = new();
}
