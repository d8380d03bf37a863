using System.Globalization;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>
/// One gem-page row ("money_num", "content", "Button", "Button/mask", "Button/timer") with its texts kept
/// until what they show changes, so refilling an unchanged page builds no string.
/// </summary>
internal sealed class gemRowView
{
    // Green while videos are left today, red at the cap; dark enough to read on the window's parchment.
    private static readonly Color Green = new(0.1f, 0.55f, 0.15f, 1);
    private static readonly Color Red = new(0.8f, 0.1f, 0.08f, 1);

    private int _count = -1, _cap = -1, _a = -1, _b = -1;
    private double _amount = double.NaN;
    private Engine.Services.GameLanguage? _todayLanguage, _contentLanguage;
    private string _contentKey = "";

    public gemRowView(int type, GameObject row)
    {
        Type = type;
        Row = row;
        Price = Need<Text>(row, "money_num");
        Content = Need<Text>(row, "content");
        Buy = Need<Button>(row, "Button");
        Mask = Need<Image>(row, "Button/mask");
        Timer = Need<Text>(row, "Button/timer");
    }

    public int Type { get; }
    public GameObject Row { get; }
    public Text Price { get; }
    public Text Content { get; }
    public Button Buy { get; }
    public Image Mask { get; }
    public Text Timer { get; }

    /// <summary>"Today:" count "／" cap, green below the cap, red at it.</summary>
    public void ShowToday(GameTexts texts, int count, int cap)
    {
        if (count != _count || cap != _cap || _todayLanguage != texts.Language)
        {
            _count = count;
            _cap = cap;
            _todayLanguage = texts.Language;
            Price.Value = texts["gem_today"] + count.ToString(CultureInfo.InvariantCulture) + "／" + cap.ToString(CultureInfo.InvariantCulture);
        }
        Price.Color = count < cap ? Green : Red;
    }

    /// <summary>
    /// What a video row gives: the diamond range as it is really drawn (the top is one below the entry's
    /// maximum, which is never drawn), or the cash amount.
    /// </summary>
    public void ShowContent(GameTexts texts, string key, int min, int max, double amount, STGDataController? balance = null)
    {
        if (min == _a && max == _b && amount.Equals(_amount) && key == _contentKey && _contentLanguage == texts.Language)
        {
            return;
        }
        _a = min;
        _b = max;
        _amount = amount;
        _contentKey = key;
        _contentLanguage = texts.Language;
        string value;
        if (balance != null)
        {
            value = balance.changeBigNumToGameStr(amount);
        }
        else
        {
            var top = Math.Max(min, max - 1);
            value = top > min
                ? min.ToString(CultureInfo.InvariantCulture) + "-" + top.ToString(CultureInfo.InvariantCulture)
                : min.ToString(CultureInfo.InvariantCulture);
        }
        Content.Value = texts[key].Replace("{0}", value, StringComparison.Ordinal);
    }

    /// <summary>A pack row: its simulated price and the diamonds it gives, with the no-ads line for the larger packs.</summary>
    public void ShowPack(GameTexts texts, double diamonds, bool removesAds)
    {
        if (diamonds.Equals(_amount) && _contentLanguage == texts.Language)
        {
            return;
        }
        _amount = diamonds;
        _contentLanguage = texts.Language;
        Price.Value = texts["gem_pack_price"];
        var text = texts["gem_pack"].Replace("{0}", diamonds.ToString("0", CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Content.Value = removesAds ? text + texts["gem_no_ads"] : text;
    }

    private static T Need<T>(GameObject row, string path) where T : Component =>
        row.Require(path).RequireComponent<T>();
}
