using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

/// <summary>
/// The children of one item-shop row, looked up once, with the texts that depend only on the row's level
/// made once per language, so a refresh of an unchanged row builds no string.
/// </summary>
internal sealed class shopRowView
{
    public shopRowView(GameObject row)
    {
        Row = row;
        Icon = Need<Image>(row, "skill_icon");
        Name = Need<Text>(row, "name");
        Level = Need<Text>(row, "levelTxt");
        Content = Need<Text>(row, "content");
        Price = Need<Text>(row, "money_num");
        Currency = Need<Image>(row, "coin_icon");
        Lock = row.Find("lock_icon") ?? throw Missing(row, "lock_icon");
        LockQuest = Lock.Find("locked_quest") ?? throw Missing(row, "lock_icon/locked_quest");
        BuyObject = row.Find("Button") ?? throw Missing(row, "Button");
        Buy = BuyObject.GetComponent<Button>() ?? throw Missing(row, "Button (button)");
    }

    public GameObject Row { get; }
    public Image Icon { get; }
    public Text Name { get; }
    public Text Level { get; }
    public Text Content { get; }
    public Text Price { get; }
    public Image Currency { get; }
    public GameObject Lock { get; }
    public GameObject LockQuest { get; }
    public GameObject BuyObject { get; }
    public Button Buy { get; }

    // Texts of the row's level, made for one language.
    public Engine.Services.GameLanguage? Language;
    public string ItemName = "";
    public string LevelText = "";
    public string ValueText = "";
    public string LockText = "";

    // The last price shown, and its text.
    public double ShownPrice = double.NaN;
    public string PriceText = "";

    private static T Need<T>(GameObject row, string path) where T : Component =>
        row.Require(path).RequireComponent<T>();

    private static InvalidOperationException Missing(GameObject row, string path) =>
        new($"The shop row '{row.Path}' has no '{path}'.");
}
