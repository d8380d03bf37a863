using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.scene;

/// <summary>The battle across the top of the screen: background, hero, monster, pets and the hit-text templates.</summary>
public static class BattlefieldBuilder
{
    /// <summary>World height of the line the fighters stand on.</summary>
    public const float GroundY = 1.85f;

    public static void Build(GameWorld world, mergeGameController game)
    {
        var bg = new GameObject(world, "BgController");
        bg.Transform.Position = new Vector2(0, 3.12f);
        var ground = new GameObject(world, "ground", bg);
        Sprite(ground, game.gameScenes[0].bgSprite[0], 540, 346, SortingLayers.Background);
        game.BgController = bg;

        var heroGroup = new GameObject(world, "heroGroup");
        HeroBuilder.Build(heroGroup, game);
        game.heroGroup = heroGroup;

        var monsterGroup = new GameObject(world, "monsterGroup");
        game.currMonster = MonsterBuilder.Build(monsterGroup, game);
        game.monsterGroup = monsterGroup;

        game.petGroup = new GameObject(world, "petGroup");

        game.m_normalHitTextPrefab = HitText(world, "normalHitText", Color.White, 0.32f);
        game.m_criticalHitTextPrefab = HitText(world, "criticalHitText", new Color(1f, 0.35f, 0.2f), 0.42f);
        game.m_tripleHitTextPrefab = HitText(world, "tripleHitText", new Color(1f, 0.84f, 0.3f), 0.4f);
        game.m_missHitTextPrefab = HitText(world, "missHitText", new Color(0.7f, 0.75f, 0.8f), 0.3f);
        game.m_poisonDotHitTextPrefab = HitText(world, "poisonDotHitText", new Color(0.45f, 0.9f, 0.3f), 0.28f);
    }

    internal static SpriteRenderer Sprite(GameObject o, string name, int w, int h, int layer)
    {
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = GameSprites.Get(name, w, h);
        r.SortingLayer = layer;
        return r;
    }

    private static GameObject HitText(GameWorld world, string name, Color color, float size)
    {
        var o = world.CreatePrefab(name);
        var t = o.AddComponent<WorldText>();
        t.Color = color;
        t.Size = size;
        t.Outline = 2;
        t.SortingLayer = SortingLayers.Effects;
        return o;
    }
}
