/*
 * Clicks toggles by their path in the scene and checks their state, their checkmark and the calls
 * their listeners get, first for one toggle alone and then for two that share a ToggleGroup.
 */
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Engine.Tests.UI;

public class ToggleTests
{
    [Fact]
    public void A_click_flips_it_tells_the_listeners_and_shows_the_checkmark_while_on()
    {
        Toggle toggle = null!;
        var heard = new List<bool>();
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var image = UiBuild.Panel(canvas, "musicOptionBtn", 10, 10, 80, 40);
            toggle = image.GameObject.AddComponent<Toggle>();
            toggle.Checkmark = UiBuild.Panel(image.GameObject, "check", 0, 0, 20, 20);
            toggle.OnValueChanged.AddListener(heard.Add);
        });
        host.Step();
        // The toggle starts off, and its checkmark's graphic must be disabled to match.
        Assert.False(toggle.Checkmark!.Enabled);

        host.Click("Canvas/musicOptionBtn");
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Checkmark.Enabled);
        host.Click("Canvas/musicOptionBtn");
        // Turns the toggle on silently, so the next assignment repeats the current value. The log
        // therefore keeps just the two clicks, true and then false.
        toggle.SetIsOnWithoutNotify(true);
        toggle.IsOn = true; // no change, no call

        Assert.Equal(new[] { true, false }, heard);
    }

    [Theory]
    [InlineData(false, "a", true)] // the one on stays on
    [InlineData(true, "a", false)]
    [InlineData(false, "b", false)] // switching b on switches a off
    public void A_group_keeps_at_most_one_toggle_on(bool allowSwitchOff, string clicked, bool aOnAfter)
    {
        Toggle a = null!, b = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var canvas = UiBuild.Canvas(w);
            var group = canvas.AddComponent<ToggleGroup>();
            group.AllowSwitchOff = allowSwitchOff;
            a = UiBuild.Panel(canvas, "a", 0, 0, 50, 50).GameObject.AddComponent<Toggle>();
            b = UiBuild.Panel(canvas, "b", 100, 0, 50, 50).GameObject.AddComponent<Toggle>();
            a.Group = group;
            b.Group = group;
            // Set after both toggles have joined, so the group's rule already applies when a
            // becomes the one that is on.
            a.IsOn = true;
        });
        host.Step();

        host.Click("Canvas/" + clicked);

        Assert.Equal(aOnAfter, a.IsOn);
        // In these rows b is on exactly when it was clicked, because it starts off.
        Assert.Equal(clicked == "b", b.IsOn);
    }
}
