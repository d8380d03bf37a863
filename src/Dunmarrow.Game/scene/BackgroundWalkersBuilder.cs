/*
 * Creates one background walker for each entry of the battle data, as children of the background
 * object. Each entry is checked, placed and scaled, given a monster rig, and then handed to a
 * mergeMonsterActor with its direction, looks and walking limits. The monster library must already
 * exist on the game controller.
 */
using System.Numerics;
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.scene;

/// <summary>The monsters that walk behind the fight, small and far, under the background so they shake with it.</summary>
public static class BackgroundWalkersBuilder
{
    public static void Build(GameObject background, mergeGameController game)
    {
        var world = background.World;
        var data = GameContent.Of(world).Battle;
        var library = (game.mergeMonsterSpriteCollection ?? throw new InvalidOperationException("The walkers need the monster library; build it first."))
            .GetComponent<SpriteCollection>();
        var colours = data.colourRows();
        for (var i = 0; i < data.backgroundWalkers.Count; i++)
        {
            var place = data.backgroundWalkers[i];
            // A walker must start within its own walking limits, and a scale of zero or less would
            // collapse or flip the rig.
            if (place.x < data.walkerMinX || place.x > data.walkerMaxX || place.scale <= 0)
            {
                throw new ContentException("monsters.json", $"$.backgroundWalkers[{i}]",
                    $"stands at x {place.x} with scale {place.scale}; it must stand between walkerMinX and walkerMaxX with a scale above 0");
            }
            var o = new GameObject(world, "backgroundActor" + i, background);
            // The foot offset is multiplied by the scale, so small and large walkers stand on the
            // same ground line before place.y shifts them.
            o.Transform.Position = new Vector2(place.x, BattlefieldBuilder.GroundY + place.y + RigBuilder.FeetBelowOrigin * place.scale);
            // Each walker gets its own block of 100 sorting orders: walker 0 starts at -1000 and
            // walker 2 at -1200.
            o.Transform.LocalScale = new Vector2(place.scale);
            // Far behind every fighter and pet; each walker's parts keep together.
            RigBuilder.Build(o, GameContent.Of(world).Kit, "monster", orderBase: -1000 - 100 * i, faceLeft: place.isMoveLeft);
            var actor = o.AddComponent<mergeMonsterActor>();
            actor.isMoveLeft = place.isMoveLeft;
            actor.monsterSpriteCollection = library;
            actor.monsterRandomColorList = colours;
            actor.walkMinX = data.walkerMinX;
            actor.walkMaxX = data.walkerMaxX;
        }
    }
}
