using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;

namespace Dunmarrow.Game.scene;

/// <summary>The hero object "oldman" under its group.</summary>
public static class HeroBuilder
{
    public static GameObject Build(GameObject heroGroup, mergeGameController game)
    {
        var hero = new GameObject(heroGroup.World, "oldman", heroGroup);
        hero.Tag = "Hero";
        hero.Transform.Position = new Vector2(-1.3f, BattlefieldBuilder.GroundY + 0.62f);
        BattlefieldBuilder.Sprite(hero, "hero_placeholder", 96, 128, SortingLayers.Characters);
        hero.AddComponent<tolvaneController>();
        return hero;
    }
}
