/*
 * Checks point queries against colliders and the outlines those queries rely on. Tests build
 * objects through PhysicsScene, then ask a single collider or the world's physics whether a point
 * is covered. The world ranks its hits by the sprite drawn on each object, topmost first. Further
 * tests cover how a polygon gets its points: from a sprite, with cut corners, or from a given list
 * reduced to its convex hull.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Physics;

public class PointQueryTests
{
    /// <summary>
    /// Both boxes cover the tested point. The layer decides first, so order 9 on a lower layer
    /// loses; then the order decides, and on a tie the later object wins. An object without a
    /// sprite ranks below one with a sprite, even a sprite on the background layer.
    /// </summary>
    [Theory]
    // layer and order of the sprite on "a" then "b" (null: no sprite); "b" is created after "a".
    [InlineData(SortingLayers.Characters, 0, SortingLayers.Default, 9, "a")]
    [InlineData(SortingLayers.Default, 5, SortingLayers.Default, 3, "a")]
    [InlineData(SortingLayers.Default, 3, SortingLayers.Default, 3, "b")]
    [InlineData(null, null, null, null, "b")]
    [InlineData(SortingLayers.Background, 0, null, null, "a")]
    public void OverlapPointPicksTheTopmostCollider(int? layerA, int? orderA, int? layerB, int? orderB, string expected)
    {
        using var s = new PhysicsScene();
        Sprite(s.Box("a", Vector2.Zero, size: new Vector2(2, 2)), layerA, orderA);
        Sprite(s.Box("b", new Vector2(0.5f, 0), size: new Vector2(2, 2)), layerB, orderB);

        // No step has run, so the query must already know colliders that were only just added.
        Assert.Equal(expected, s.World.Physics.OverlapPoint(new Vector2(0.2f, 0.2f))?.Name);
    }

    [Theory]
    // The parent's turn (degrees) and scale, then the child's own turn: the box covers what its transform says.
    [InlineData(0f, 1f, 1f, 0f)]
    [InlineData(90f, 2f, 1f, 0f)]
    [InlineData(0f, -1.5f, 0.5f, 0f)]
    [InlineData(30f, 1f, 2f, 45f)]
    [InlineData(0f, 1f, 1f, 180f)]
    public void BoxUnderATurnedOrScaledParentCoversItsTransformedOutline(float parentTurn, float scaleX, float scaleY, float ownTurn)
    {
        using var s = new PhysicsScene();
        var parent = new GameObject(s.World, "parent");
        parent.Transform.LocalPosition = new Vector2(5, -2);
        parent.Transform.LocalRotation = parentTurn;
        // A negative scale mirrors the box, and an uneven scale above a turned child can skew it,
        // so a plain turned rectangle would not match the outline in each case.
        parent.Transform.LocalScale = new Vector2(scaleX, scaleY);
        var box = s.Box("box", Vector2.Zero, size: new Vector2(2, 1), parent: parent);
        box.Transform.LocalPosition = new Vector2(0.5f, 0.25f);
        box.Transform.LocalRotation = ownTurn;
        var collider = box.GetComponent<BoxCollider2D>()!;
        s.Step();

        // These are the corners of the 2 by 1 box in its own space. Scaled about the centre, 0.95
        // falls just inside and 1.1 just outside, and TransformPoint carries both through the
        // parent's turn and scale.
        foreach (var corner in new[] { new Vector2(-1, -0.5f), new Vector2(1, -0.5f), new Vector2(1, 0.5f), new Vector2(-1, 0.5f) })
        {
            Assert.True(collider.OverlapPoint(box.Transform.TransformPoint(corner * 0.95f)), $"inside near {corner}");
            Assert.False(collider.OverlapPoint(box.Transform.TransformPoint(corner * 1.1f)), $"outside near {corner}");
        }
        // A box stays symmetrical about its middle under these transforms, so the centre of its
        // bounds must be its transformed origin.
        Assert.Equal(box.Transform.TransformPoint(Vector2.Zero).X, collider.WorldBoundsCenter.X, 0.001f);
        Assert.Equal(box.Transform.TransformPoint(Vector2.Zero).Y, collider.WorldBoundsCenter.Y, 0.001f);
    }

    [Fact]
    public void OverlapPointSkipsSwitchedOffCollidersAndSeesWhereObjectsAreNow()
    {
        using var s = new PhysicsScene();
        var below = s.Box("below", Vector2.Zero, size: new Vector2(2, 2));
        var above = s.Box("above", Vector2.Zero, size: new Vector2(2, 2));
        s.Step();
        var physics = s.World.Physics;

        // Disabling the component and, below, deactivating the object must each hide the collider
        // at once, without a step.
        above.GetComponent<Collider2D>()!.Enabled = false;
        Assert.Equal("below", physics.OverlapPoint(Vector2.Zero)?.Name);

        below.SetActive(false);
        Assert.Null(physics.OverlapPoint(Vector2.Zero));

        // Moved since the last step: the query does not wait for the next one.
        below.SetActive(true);
        below.Transform.Position = new Vector2(10, 0);
        Assert.Null(physics.OverlapPoint(Vector2.Zero));
        // The box reaches 1 from its centre, so this point lies just inside the moved corner at
        // (11, 1).
        Assert.Equal("below", physics.OverlapPoint(new Vector2(10.9f, 0.9f))?.Name);
    }

    [Fact]
    public void OverlapPointAllListsEveryHitTopmostFirst()
    {
        using var s = new PhysicsScene();
        Sprite(s.Box("back", Vector2.Zero, size: new Vector2(4, 4)), SortingLayers.Background, 0);
        Sprite(s.Box("front", Vector2.Zero), SortingLayers.Foreground, 0);
        s.Circle("coin", Vector2.Zero, 0.3f);
        s.Box("far", new Vector2(5, 0));
        var hits = new List<Collider2D>();

        var count = s.World.Physics.OverlapPointAll(Vector2.Zero, hits);

        Assert.Equal(3, count);
        // The box called "far" is missed, which leaves three hits. The coin has no sprite, so it
        // comes last, behind even the background layer.
        Assert.Equal(["front", "back", "coin"], hits.ConvertAll(c => c.Name));
    }

    [Fact]
    public void EmptyPolygonFitsTheSpriteAroundItsPivot()
    {
        using var s = new PhysicsScene();
        var part = new GameObject(s.World, "ArmR");
        // With the pivot at the middle of the bottom edge, the outline runs upwards from the
        // object: at 100 pixels per unit it covers x from -0.25 to 0.25 and y from 0 to 2.
        part.AddComponent<SpriteRenderer>().Sprite = new Sprite("arm", 50, 200, pivot: new Vector2(0.5f, 0f));
        var poly = part.AddComponent<PolygonCollider2D>();

        // No points were assigned and no step has run, so the outline must come from the sprite
        // when it is asked for.
        Assert.True(poly.OverlapPoint(new Vector2(0.2f, 1.9f)));
        Assert.False(poly.OverlapPoint(new Vector2(0, -0.1f)));
        Assert.False(poly.OverlapPoint(new Vector2(0.3f, 1f)));
        Assert.Equal(4, poly.Points.Count);
    }

    [Fact]
    public void CornerCutGivesAnEightSidedOutline()
    {
        using var s = new PhysicsScene();
        var poly = new GameObject(s.World, "Head").AddComponent<PolygonCollider2D>();

        // Each cut replaces one corner with two points, so four corners give eight. The point near
        // the middle of a side stays covered, while the one near a corner falls in the part cut
        // away.
        poly.FitToSprite(new Sprite("head", 100, 100), cornerCut: 0.25f);

        Assert.Equal(8, poly.Points.Count);
        Assert.True(poly.OverlapPoint(new Vector2(0.45f, 0)));
        Assert.False(poly.OverlapPoint(new Vector2(0.45f, 0.45f)));
    }

    [Fact]
    public void PolygonPointsAreKeptAsTheirConvexHull()
    {
        using var s = new PhysicsScene();
        var poly = new GameObject(s.World, "p").AddComponent<PolygonCollider2D>();

        // The inner point and the repeated corner drop out.
        poly.Points = [new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(0, 1), new Vector2(1, 1)];

        // The comparison pins the order as well: counter-clockwise from the first point.
        Assert.Equal([new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1)], poly.Points);
    }

    [Theory]
    [InlineData("two points")]
    [InlineData("three in a line")]
    [InlineData("nine corners")]
    public void PolygonRejectsOutlinesItCannotHold(string kind)
    {
        using var s = new PhysicsScene();
        var poly = new GameObject(s.World, "p").AddComponent<PolygonCollider2D>();
        // The nine points lie on a unit circle, 0.7 radians apart. The last is at 5.6, short of a
        // full turn of about 6.28, so all are distinct hull corners and none drops out. Three
        // points in a line shrink to a hull without area.
        Vector2[] points = kind switch
        {
            "two points" => [Vector2.Zero, Vector2.One],
            "three in a line" => [Vector2.Zero, Vector2.One, new Vector2(2, 2)],
            _ => Enumerable.Range(0, 9).Select(i => new Vector2(MathF.Cos(i * 0.7f), MathF.Sin(i * 0.7f))).ToArray(),
        };

        // The setter itself must throw, at the assignment and not at a later query or step.
        Assert.Throws<ArgumentException>(() => poly.Points = points);
    }

    private static void Sprite(GameObject o, int? layer, int? order)
    {
        // A null layer adds no renderer at all, which ranks differently from a renderer on the
        // default layer.
        if (layer is { } l)
        {
            var r = o.AddComponent<SpriteRenderer>();
            r.SortingLayer = l;
            r.SortingOrder = order ?? 0;
        }
    }
}
