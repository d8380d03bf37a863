/*
 * Switches the battle to another scene and backdrop, lets the hero run, and compares the ground
 * and sky renderers for picture, texture offset and draw order.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>The sky behind the scrolling ground stays put and always shows the sky of the ground's backdrop.</summary>
public class BattleSkyTests
{
    [Theory]
    [InlineData(0, 1, "bg_sky0_1")]
    [InlineData(0, 2, "bg_sky0_2")]
    [InlineData(3, 0, "bg_sky3_0")]
    public void The_sky_follows_the_backdrop_and_does_not_scroll_while_the_hero_runs(int scene, int background, string sky)
    {
        using var b = new BattleFixture();
        var world = b.Game.Host.World;
        var ground = world.Require("BgController/ground").GetComponent<SpriteRenderer>()!;
        var skyPicture = world.Require("BgController/sky").GetComponent<SpriteRenderer>()!;
        // No row expects this starting picture, so a sky that failed to change could not pass.
        Assert.Equal("bg_sky0_0", skyPicture.Sprite!.Name);

        b.Data.gameSceneIndex = scene;
        b.Controller.currBgSrpiteIndex = background;
        // The scene and backdrop indexes are set first because this call is what applies them to
        // the pictures.
        b.Controller.finishChangeGemeChapterBg();
        b.Controller.heroCharacter!.heroStatus = HERO_STATUS.RUN;
        b.Game.Host.Advance(2);

        Assert.Equal($"bg_scene{scene}_{background}", ground.Sprite!.Name);
        Assert.Equal(sky, skyPicture.Sprite!.Name);
        // A moved ground proves that scrolling really ran, which gives the sky's zero offset below
        // its meaning.
        Assert.NotEqual(Vector2.Zero, ground.UvOffset);
        Assert.Equal(Vector2.Zero, skyPicture.UvOffset);
        Assert.True(skyPicture.SortingOrder < ground.SortingOrder && skyPicture.SortingLayer == ground.SortingLayer);
    }
}
