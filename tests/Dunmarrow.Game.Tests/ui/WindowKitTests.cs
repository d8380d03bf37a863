/*
 * Drives the window kit in a headless host and checks the results of presses, drags and text
 * layout. Most tests build the same small screen, whose button callbacks append a name to a shared
 * click list, so the list's content and order show which buttons fired. The text test builds its
 * own canvas with a single label.
 */
using System.Numerics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.scene;

namespace Dunmarrow.Game.Tests.ui;

/// <summary>The window kit through real presses: what a window lets through, how its buttons look, what its lists do.</summary>
public class WindowKitTests
{
    private sealed class Screen : IDisposable
    {
        public readonly List<string> Clicks = new();
        /// <summary>
        /// Null until Build runs. Host is set only once Create returns, so the scene callback has
        /// to work through its own world argument.
        /// </summary>
        public KitWindow Window = null!;
        public Button Go = null!;
        public KitPrice Price = null!;
        public KitList List = null!;
        public HeadlessHost Host = null!;

        public void Dispose() => Host.Dispose();

        public static Screen Build()
        {
            var s = new Screen();
            s.Host = HeadlessHost.Create(w =>
            {
                var canvas = Ui.Canvas(w, "Canvas");
                WindowKit.Button(canvas, "under", 20, 20, 200, 76, "Under", () => s.Clicks.Add("under"));
                s.Window = WindowKit.Window(canvas, "win", "Title", 460, 600, close: () => s.Window.Root.SetActive(false));
                s.Go = WindowKit.Button(s.Window.Panel, "go", 28, 500, 200, 76, "Go", () => s.Clicks.Add("go"));
                s.Price = WindowKit.PriceButton(s.Window.Panel, "buy", 240, 500, 190, 76, Currency.Money, "100", () => s.Clicks.Add("buy"));
                s.List = WindowKit.List(s.Window.Panel, "list", 28, 80, 404, 300, rowHeight: 100, spacing: 0);
                for (var i = 0; i < 6; i++)
                {
                    // Declared inside the loop so that each callback captures its own name;
                    // capturing i would make every row report the loop's final value, 6.
                    var name = "row" + i;
                    var row = WindowKit.Row(s.List, name);
                    WindowKit.Button(row, "btn", 300, 10, 90, 80, "+", () => s.Clicks.Add(name));
                }
            });
            s.Host.Step();
            return s;
        }

        /// <summary>
        /// Gives coordinates for ClickAt, so a press can be aimed at a spot whatever covers it.
        /// Throws if the object has no canvas point.
        /// </summary>
        public Vector2 Point(string path) => Host.World.Ui.CanvasPointOf(Host.World.Require(path))!.Value;
    }

    [Fact]
    public void An_open_window_takes_every_touch_below_it_and_its_close_button_hides_it()
    {
        using var s = Screen.Build();
        var under = s.Point("Canvas/under");

        s.Host.ClickAt(under);
        // Shows that presses do reach the window, so the missing "under" means the first click was
        // blocked.
        s.Host.Click("Canvas/win/panel/go");
        Assert.Equal(new[] { "go" }, s.Clicks);

        s.Host.Click("Canvas/win/panel/closeBtn");
        Assert.False(s.Window.Root.ActiveSelf);
        s.Host.ClickAt(under);
        Assert.Equal(new[] { "go", "under" }, s.Clicks);
    }

    [Fact]
    public void A_button_sinks_while_pressed_and_greys_and_ignores_presses_while_not_interactable()
    {
        using var s = Screen.Build();
        var image = s.Go.GetComponent<Image>()!;
        var at = s.Point("Canvas/win/panel/go");

        s.Host.Step(new InputFrame(at, true));
        // Held for a second frame before the sprite is read. The release below completes this
        // press, which is the single "go" expected at the end.
        s.Host.Step(new InputFrame(at, true));
        Assert.Equal("button_green_pressed", image.ShownSprite!.Name);
        s.Host.Step(new InputFrame(at, false));
        s.Host.Step();
        Assert.Equal("button_green", image.ShownSprite!.Name);

        s.Go.Interactable = false;
        s.Host.ClickAt(at);
        s.Host.Step();
        Assert.Equal("button_green_disabled", image.ShownSprite!.Name);
        Assert.Equal(new[] { "go" }, s.Clicks);
    }

    [Theory]
    [InlineData(Currency.Money, "coin")]
    [InlineData(Currency.Diamond, "diamond")]
    [InlineData(Currency.Video, "icon_ad")]
    public void A_price_shows_its_currency_icon_and_amount_and_its_button_buys(Currency currency, string icon)
    {
        using var s = Screen.Build();

        // Replaces the Money and "100" given at build time; the click afterwards shows that the
        // callback survives the change.
        s.Price.Set(currency, "1.5K");
        s.Host.Click("Canvas/win/panel/buy");

        Assert.Equal(icon, s.Price.Icon.Sprite!.Name);
        Assert.Equal("1.5K", s.Host.World.Require("Canvas/win/panel/buy/price").GetComponent<Text>()!.Value);
        Assert.Equal(new[] { "buy" }, s.Clicks);
    }

    [Fact]
    public void A_list_shows_the_rows_that_fit_and_scrolls_to_the_others_with_a_drag()
    {
        using var s = Screen.Build();
        var view = s.Point("Canvas/win/panel/list");
        var lastRow = "Canvas/win/panel/list/content/row5/btn";
        // Row 5 starts 500 down the content, so its button's centre is at 80 + 500 + 50 = 630 in
        // the panel, past the list's end at 380 and the buy button's at 576.
        var below = s.Point(lastRow);

        s.Host.ClickAt(below); // under the list's bottom edge: clipped, not pressed
        Assert.Empty(s.Clicks);

        // Six rows of 100 fill 600 against a view of 300, leaving 300 to scroll; the drag covers
        // 320 in Y, enough to reach the last row.
        s.Host.DragBetween(view + new Vector2(-100, 120), view + new Vector2(-100, -200));
        s.Host.StepFrames(2);
        s.Host.Click(lastRow);
        Assert.Equal(new[] { "row5" }, s.Clicks);
    }

    [Theory]
    [InlineData(TextStyle.Body, "A sentence long enough to need three or four lines in a narrow box of the window", true)]
    [InlineData(TextStyle.Light, "A button label that cannot wrap at all", false)]
    public void A_text_wraps_to_its_box_and_shrinks_no_smaller_than_the_kit_minimum(TextStyle style, string value, bool wraps)
    {
        Text text = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = Ui.Canvas(w, "Canvas");
            text = WindowKit.Label(canvas, "t", 0, 0, 200, 60, value, style);
        });
        host.Step();

        // Neither input holds a line break, so one found here comes from wrapping.
        Assert.Equal(wraps, text.ResolvedValue.Contains('\n'));
        Assert.True(text.ResolvedFontSize >= WindowKit.MinTextSize, $"shrank to {text.ResolvedFontSize}");
        // Strictly smaller, so the case fails if the text fitted without shrinking.
        Assert.True(text.ResolvedFontSize < text.FontSize);
    }
}
