using System.Numerics;
using Dunmarrow.Desktop.Art;

namespace Dunmarrow.Desktop.Tests.Art;

/// <summary>The shapes the recipes paint with: their distances, and the nodes a painting gives back.</summary>
public class ShapesTests
{
    public static TheoryData<string, float, float, float> Distances() => new()
    {
        // A 3-4-5 triangle from the circle's centre: 5 away from it, 3 outside a circle of radius 2.
        { "circle", 3, 4, 3 },
        { "circle", 1, 0, -1 },
        { "ellipse", 0, 2, 1 },    // (2 / 1 - 1) * min(4, 1)
        { "ellipse", 8, 0, 1 },    // (8 / 4 - 1) * 1
        { "rect", 0, 0, -2 },      // the box's centre, 2 from its nearest side
        { "rect", 7, 6, 5 },       // the corner (4, 2) is 3-4-5 away
        { "round_rect", 5, 3, 1.8284f }, // off the corner: the sqrt(8) from the rounding centre (3, 1), less its radius 1
        { "segment", 5, 4, 3 },    // above the line's middle, less the half width 1
        { "segment", -3, 0, 2 },   // past its round end
        { "triangle", 1, 1, -1 },  // inside: 1 from the nearest side
        { "triangle", 1, -2, 2 },
        { "union", 6, 0, -1 },     // in the second circle
        { "subtract", 0, 0, 1 },   // the hole: 1 to its edge
        { "subtract", 0, 2.5f, -0.5f },
        { "intersect", 1, 0, 0 },
        { "grow", 3, 4, 1 },
        { "move", 10, 0, -2 },
        { "rotate", 0, 3, -1 },    // a bar lying along x, turned upright
        { "star", 0, -10, 0 },     // its top tip
    };

    [Theory]
    [MemberData(nameof(Distances))]
    public void A_shape_gives_the_distance_to_its_edge(string shape, float x, float y, float expected)
    {
        var s = shape switch
        {
            "circle" => Shapes.Circle(0, 0, 2),
            "ellipse" => Shapes.Ellipse(0, 0, 4, 1),
            "rect" => Shapes.Rect(-4, -2, 4, 2),
            "round_rect" => Shapes.RoundRect(-4, -2, 4, 2, 1),
            "segment" => Shapes.Segment(0, 0, 10, 0, 1),
            "triangle" => Shapes.Polygon(new Vector2(0, 0), new Vector2(6, 0), new Vector2(0, 6)),
            "union" => Shapes.Circle(0, 0, 2).Union(Shapes.Circle(6, 0, 1)),
            "subtract" => Shapes.Circle(0, 0, 3).Subtract(Shapes.Circle(0, 0, 1)),
            "intersect" => Shapes.Circle(0, 0, 2).Intersect(Shapes.Circle(2, 0, 1)),
            "grow" => Shapes.Circle(0, 0, 2).Grow(2),
            "move" => Shapes.Circle(0, 0, 2).Move(10, 0),
            "rotate" => Shapes.Rect(-4, -1, 4, 1).Rotate(0, 0, 90),
            _ => Shapes.Star(0, 0, 10, 4),
        };

        Assert.Equal(expected, s.At(x, y), 4);
    }

    [Fact]
    public void A_painting_gives_back_the_shapes_it_made_so_the_next_one_starts_where_it_started()
    {
        var nodes = ShapeNodes.Current;
        var before = nodes.InUse;
        // A polygon-heavy icon with a part painted inside it, a rig face, a full-screen scene.
        foreach (var (name, collection) in new[] { ("icon_map", ""), ("rig_eyes", "Zombies/Eyes2"), ("bg_scene1_1", "") })
        {
            ArtRecipes.Render(name, 64, 64, collection).Dispose();
            Assert.Equal(before, nodes.InUse);
        }
        Assert.Throws<MissingRecipeException>(() => ArtRecipes.Render("rig_head", 64, 64, "Zombies/Head9"));
        Assert.Equal(before, nodes.InUse);
    }

    [Fact]
    public void Shapes_made_on_two_threads_are_not_joined()
    {
        var here = Shapes.Circle(0, 0, 1);
        Sdf there = default;
        var other = new Thread(() => there = Shapes.Circle(1, 0, 1));
        other.Start();
        other.Join();

        Assert.Throws<InvalidOperationException>(() => here.Union(there));
    }
}
