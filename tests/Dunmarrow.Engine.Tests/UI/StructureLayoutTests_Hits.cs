using System.Numerics;

namespace Dunmarrow.Engine.Tests.UI;

public partial class StructureLayoutTests
{
    // The changes above, and one that empties the last place of a panel's graphics.
    public static TheoryData<string, string> HitChanges
    {
        get
        {
            var rows = Changes;
            rows.Add("destroy the next panel's child", "1,2,4,6");
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(HitChanges))]
    public void After_a_change_inside_one_panel_the_pointer_finds_what_it_finds_after_a_whole_layout(string change, string drawn)
    {
        var s = Build();
        using var host = s.Host;
        Hits(s); // the pointer has been over the canvas since its last whole layout

        Apply(s, change);
        Assert.Equal(drawn, Reds(host));
        var after = Hits(s);
        host.World.Ui.RefreshLayout();

        Assert.Equal(Hits(s), after);
    }

    // The name of what the pointer finds at every 5 px of the scene's part of the canvas.
    private static string Hits(Scene s)
    {
        var names = new List<string>();
        for (var y = 0; y <= 400; y += 5)
        {
            for (var x = 0; x <= 540; x += 5)
            {
                names.Add(s.Host.World.Ui.Raycast(new Vector2(x, y))?.Name ?? "-");
            }
        }
        return string.Join(",", names);
    }
}
