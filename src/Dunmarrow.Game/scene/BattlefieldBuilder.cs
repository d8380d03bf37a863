/*
 * Assembles the battle scene in the world and stores its main objects on the game controller.
 * Build goes from the background and the collision zones to the hero, the monster, the pets, the
 * hit text prefabs and the battle canvas, leaving the figures to other builders. The order matters
 * where a later step uses an earlier object: the skill effects, the drones and the pet group all
 * need the finished hero. HitText makes the prefabs for the damage numbers, which differ in
 * colour, size and pop strength.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.scene;

/// <summary>The battle across the top of the screen: background, floor, zones, hero, monster, pets, hit texts and the battle's bars.</summary>
public static class BattlefieldBuilder
{
    /// <summary>World height of the line the fighters stand on.</summary>
    public const float GroundY = 1.85f;

    /// <summary>
    /// Needs a controller that is already filled: gameScenes with at least one scene holding a
    /// background sprite, which ControllerSettingsApplier copies in, and heroSkill and petManager,
    /// which ControllersBuilder adds.
    /// </summary>
    public static void Build(GameWorld world, mergeGameController game)
    {
        var data = GameContent.Of(world).Battle;
        game.failEffectSeconds = data.failEffectSeconds;
        game.changeBgEffectSeconds = data.changeBgEffectSeconds;
        game.changeSceneEffectSeconds = data.changeSceneEffectSeconds;

        var bg = new GameObject(world, "BgController");
        bg.Transform.Position = new Vector2(0, 3.12f);
        var sky = new GameObject(world, "sky", bg);
        var skyPicture = Sprite(sky, game.gameScenes[0].bgSprite[0], 540, 346, SortingLayers.Background);
        // Sky and ground show the same picture on the same sorting layer, so the order of -1 is
        // what puts the sky behind.
        skyPicture.SortingOrder = -1;
        var ground = new GameObject(world, "ground", bg);
        var groundPicture = Sprite(ground, game.gameScenes[0].bgSprite[0], 540, 346, SortingLayers.Background);
        ground.AddComponent<mergeBattleBackground>().m_speed = data.backgroundSpeed;
        // The sky follows the ground's renderer, so the ground has to exist before this line.
        sky.AddComponent<mergeBattleSky>().ground = groundPicture;
        bg.AddComponent<battleCameraShake>();
        game.BgController = bg;

        // The floor the loose parts land on, and the two zones at the edges of the field.
        var floor = new GameObject(world, "battleFloor", bg);
        floor.Tag = "ground";
        // The box is 0.2 high and centred 0.12 under GroundY, so its top lies at 1.85 - 0.12 + 0.1
        // = 1.83, just below the line the fighters stand on.
        floor.Transform.Position = new Vector2(0, GroundY - 0.12f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(60f, 0.2f);
        var corpseZone = new GameObject(world, "DestoryArea", bg);
        corpseZone.Tag = "DestoryArea";
        corpseZone.Transform.Position = new Vector2(data.despawnZoneX, GroundY + 0.6f);
        var corpseBox = corpseZone.AddComponent<BoxCollider2D>();
        // Both zones are triggers: they report what enters them and do not block it, unlike the
        // floor.
        corpseBox.IsTrigger = true;
        corpseBox.Size = new Vector2(0.4f, 2f);
        var bulletZone = new GameObject(world, "bulletDestoryArea", bg);
        // The same distance as the other zone with the sign turned, so one setting, despawnZoneX,
        // moves both edges of the field.
        bulletZone.Transform.Position = new Vector2(-data.despawnZoneX, GroundY + 0.8f);
        var bulletBox = bulletZone.AddComponent<BoxCollider2D>();
        bulletBox.IsTrigger = true;
        bulletBox.Size = new Vector2(0.4f, 3f);
        bulletZone.AddComponent<mergeBulletDestoryArea>();

        var heroGroup = new GameObject(world, "heroGroup");
        var hero = HeroBuilder.Build(heroGroup, game);
        game.heroGroup = heroGroup;
        // Takes the hero just built and the skill controller, which must not be null by now.
        HeroSkillEffectsBuilder.Build(world, hero, game.heroSkill!, GameContent.Of(world).Skills);
        DroneBuilder.Build(hero, GameContent.Of(world).Hero);

        var monsterGroup = new GameObject(world, "monsterGroup");
        game.currMonster = MonsterBuilder.Build(monsterGroup, game);
        game.monsterGroup = monsterGroup;
        BackgroundWalkersBuilder.Build(bg, game);

        game.petGroup = new GameObject(world, "petGroup");
        // Pets start from where the hero stands, so this has to follow HeroBuilder.
        game.petGroup.Transform.Position = hero.Transform.Position;
        PetBuilder.Build(world, game.petManager);

        // The last two numbers are the text size and the pop strength: a critical hit is larger
        // and pops harder than a normal one, a triple hit more so, while miss and poison texts do
        // not pop.
        game.m_normalHitTextPrefab = HitText(world, "normalHitText", Color.White, 0.3f, 0.15f);
        game.m_criticalHitTextPrefab = HitText(world, "criticalHitText", new Color(1f, 0.35f, 0.2f), 0.44f, 0.6f);
        game.m_tripleHitTextPrefab = HitText(world, "tripleHitText", new Color(1f, 0.84f, 0.3f), 0.5f, 0.8f);
        game.m_missHitTextPrefab = HitText(world, "missHitText", new Color(0.7f, 0.75f, 0.8f), 0.28f, 0f);
        // A miss always reads the same, so its words are set once on the prefab; the other prefabs
        // get no text here.
        game.m_missHitTextPrefab.GetComponent<WorldText>()!.Text = GameContent.Of(world).Texts["battle_miss"];
        game.m_petHitTextPrefab = HitText(world, "petHitText", new Color(0.35f, 0.9f, 1f), 0.3f, 0.2f);
        game.m_poisonDotHitTextPrefab = HitText(world, "poisonDotHitText", new Color(0.45f, 0.9f, 0.3f), 0.26f, 0f);

        game.battleHud = BattleHudBuilder.Build(world).GetComponent<monsters.battleHudRefs>();
    }

    /// <summary>
    /// Shared by the scene builders: adds a renderer to the object and looks its picture up by name
    /// and size. The sorting order is left to the caller.
    /// </summary>
    internal static SpriteRenderer Sprite(GameObject o, string name, int w, int h, int layer)
    {
        var r = o.AddComponent<SpriteRenderer>();
        r.Sprite = GameSprites.Get(name, w, h);
        r.SortingLayer = layer;
        return r;
    }

    private static GameObject HitText(GameWorld world, string name, Color color, float size, float pop)
    {
        var o = world.CreatePrefab(name);
        var t = o.AddComponent<WorldText>();
        t.Color = color;
        t.Size = size;
        t.Outline = 2;
        t.SortingLayer = SortingLayers.Effects;
        // A high order within the effects layer, so the numbers stay readable over effects with a
        // lower one.
        t.SortingOrder = 100;
        var fx = o.AddComponent<stgNormaHitEffect>();
        // All hit texts share one duration from the battle settings; only their look and pop
        // differ.
        fx.moveTime = GameContent.Of(world).Battle.hitTextSeconds;
        fx.isHitTxt = true;
        fx.popStrength = pop;
        return o;
    }
}
