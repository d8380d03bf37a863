/*
 * Checks how a UI button answers the pointer: which gestures call its click listeners, and which
 * colour or sprite its image is drawn with in each state. A shared scene method builds a canvas
 * with one labelled button in a headless host and returns the host, the button and a log that two
 * listeners write to. The tests drive that host with clicks, drags or single input frames, then
 * compare the log, or the draw items collected from the world's UI, with the expected values.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public sealed class ButtonTests : TestScope
{
    /// <summary>
    /// The button covers x 100 to 220 and y 100 to 160 of the canvas, so the point (160, 130) used
    /// by the tests is its centre. One click adds two entries to the log, one per listener.
    /// </summary>
    private (HeadlessHost Host, Button Button, List<string> Log) Scene()
    {
        Button button = null!;
        var log = new List<string>();
        var host = Own(HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            button = UiBuild.Button(canvas, "buyBtn", 100, 100, 120, 60);
            UiBuild.Box(button.GameObject, "label", 0, 0, 120, 60).GameObject.AddComponent<Text>().Value = "Buy";
            button.OnClick.AddListener(() => log.Add("first"));
            button.OnClick.AddListener(() => log.Add("second"));
        }));
        host.Step();
        return (host, button, log);
    }

    [Fact]
    public void A_click_calls_every_listener_in_order_once()
    {
        var (host, _, log) = Scene();

        host.Click("Canvas/buyBtn");

        Assert.Equal(new[] { "first", "second" }, log);
    }

    [Fact]
    public void A_press_on_its_label_reaches_the_button()
    {
        // The label fills the whole button. Two entries mean one click heard by two listeners; a
        // press that counted for both the label and the button would give four.
        var (host, _, log) = Scene();

        host.Click("Canvas/buyBtn/label");

        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void No_click_when_the_button_or_its_window_is_not_interactable()
    {
        var (host, button, log) = Scene();
        button.Interactable = false;
        host.Click("Canvas/buyBtn");
        Assert.Empty(log);

        // Switched back on first, so that the second click can be stopped by nothing but the group
        // on the parent canvas.
        button.Interactable = true;
        button.GameObject.Parent!.AddComponent<CanvasGroup>().Interactable = false;
        host.Click("Canvas/buyBtn");
        Assert.Empty(log);
    }

    [Fact]
    public void No_click_when_the_pointer_is_dragged_off_or_released_elsewhere()
    {
        var (host, _, log) = Scene();

        // Starts on the button and ends far outside it. The log is not cleared before the second
        // gesture, so if this one also clicked, the final check would see four entries instead of
        // two.
        host.DragBetween(new Vector2(160, 130), new Vector2(400, 800));
        host.DragBetween(new Vector2(160, 130), new Vector2(163, 131)); // moved under the drag threshold, stays a click

        Assert.Equal(new[] { "first", "second" }, log);
    }

    [Fact]
    public void Pressed_and_disabled_colours_tint_the_button_image()
    {
        var (host, button, _) = Scene();
        button.PressedColor = new Color(0.5f, 0.5f, 0.5f);
        button.DisabledColor = new Color(1f, 1f, 1f, 0.25f);
        var items = new List<DrawItem>();

        // Leaves the pointer held down on the button, so the draws collected next show the pressed
        // state. Item 0 is the button's own image, because a parent is drawn before its children.
        host.Step(new InputFrame(new Vector2(160, 130), true));
        host.World.Ui.CollectDraws(items);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), items[0].Color);

        // The press is released before the button is switched off, so the disabled look is tested
        // without a held pointer.
        host.Step(new InputFrame(new Vector2(160, 130), false));
        button.Interactable = false;
        items.Clear();
        host.World.Ui.CollectDraws(items);
        Assert.Equal(0.25f, items[0].Color.A);
    }

    [Theory]
    [InlineData("hovered", 0.9f, 1f)]
    [InlineData("hovered, then left", 1f, 1f)]
    [InlineData("pressed", 0.5f, 1f)]
    [InlineData("pressed and released elsewhere", 1f, 1f)]
    [InlineData("its window not interactable", 1f, 0.25f)]
    [InlineData("its window interactable again", 1f, 1f)]
    [InlineData("not interactable while hovered", 1f, 0.25f)]
    public void The_drawn_look_follows_each_change_of_state(string change, float red, float alpha)
    {
        // Red and alpha together tell the four looks apart: normal 1 and 1, hovered 0.9 and 1,
        // pressed 0.5 and 1, disabled 1 and 0.25.
        var (host, button, _) = Scene();
        button.HighlightedColor = new Color(0.9f, 0.9f, 0.9f);
        button.PressedColor = new Color(0.5f, 0.5f, 0.5f);
        button.DisabledColor = new Color(1f, 1f, 1f, 0.25f);
        Vector2 on = new(160, 130), off = new(400, 800);
        switch (change)
        {
            case "hovered": host.Step(new InputFrame(on, false)); break;
            case "hovered, then left": host.Step(new InputFrame(on, false)); host.Step(new InputFrame(off, false)); break;
            case "pressed": host.Step(new InputFrame(on, true)); break;
            case "pressed and released elsewhere": host.Step(new InputFrame(on, true)); host.Step(new InputFrame(off, false)); break;
            // No frame is run between this change and the collecting of draws, so the look has to
            // follow without a step.
            case "its window not interactable": button.GameObject.Parent!.AddComponent<CanvasGroup>().Interactable = false; break;
            case "its window interactable again":
                var group = button.GameObject.Parent!.AddComponent<CanvasGroup>();
                group.Interactable = false;
                // Lets a frame pass with the group switched off, so that the return to normal
                // starts from the disabled state.
                host.Step();
                group.Interactable = true;
                break;
            // Disabled wins over hovered: the pointer is still on the button, yet red is expected
            // at 1 and not 0.9. A change name without a case of its own would also land here.
            default: host.Step(new InputFrame(on, false)); button.Interactable = false; break;
        }
        var items = new List<DrawItem>();
        host.World.Ui.CollectDraws(items);

        Assert.Equal(red, items[0].Color.R, 3);
        Assert.Equal(alpha, items[0].Color.A, 3);
    }

    [Fact]
    public void Sprite_swap_shows_the_pressed_sprite_only_while_pressed()
    {
        var (host, button, _) = Scene();
        var normal = new Sprite("button_normal", 120, 60);
        var pressed = new Sprite("button_pressed", 120, 60);
        ((Image)button.TargetGraphic!).Sprite = normal;
        button.Transition = SelectionTransition.SpriteSwap;
        button.PressedSprite = pressed;
        var items = new List<DrawItem>();

        host.Step(new InputFrame(new Vector2(160, 130), true));
        host.World.Ui.CollectDraws(items);
        Assert.Same(pressed, items[0].Sprite);

        // The pointer stays over the button after the release, and no sprite was set for hovering,
        // so the image's own sprite has to come back. The swap must therefore not lose it.
        host.Step(new InputFrame(new Vector2(160, 130), false));
        items.Clear();
        host.World.Ui.CollectDraws(items);
        Assert.Same(normal, items[0].Sprite);
    }

    [Fact]
    public void A_copied_button_keeps_the_listeners_but_new_ones_stay_its_own()
    {
        var (host, button, log) = Scene();
        var copy = host.World.Instantiate(button.GameObject, button.GameObject.Parent);
        // The new name gives the copy a path of its own, and the new position keeps it from lying
        // exactly over the original, where it would take the original's press.
        copy.Name = "copyBtn";
        copy.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(300, 400);
        copy.GetComponent<Button>()!.OnClick.AddListener(() => log.Add("copy only"));
        host.Step();

        host.Click("Canvas/copyBtn");
        host.Click("Canvas/buyBtn");

        // The first three entries come from the copy, the last two from the original. A listener
        // list shared by both would add a second "copy only" at the end.
        Assert.Equal(new[] { "first", "second", "copy only", "first", "second" }, log);
    }
}
