/*
 * Checks which controller answers a named animation event. The nested classes override the
 * handlers of the real controllers and only record the calls. The tests put them on a rig, fetch
 * its AnimationEvents through Router, raise events or faces there and compare the records. One
 * test lets the engine play a clip instead, so that the event comes from the animation itself.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.kit;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.hero;

public class AnimationEventsTests
{
    /// <summary>
    /// Each handler logs the name of the event that should lead to it, so the theory can compare
    /// its own argument with Calls. UseSupply is expected to end in the mine throw and
    /// VictoryFinished in heroRunAction.
    /// </summary>
    private sealed class Hero : tolvaneController
    {
        public readonly List<string> Calls = new();

        /// <summary>
        /// Set in the constructor, so the settings are there before any start-up code of the base
        /// controller can run.
        /// </summary>
        public Hero() => combatSettings = kit.KitFixture.HeroSettings;

        public override void onHitAttackMonster() => Calls.Add("Hit");

        public override void onThrowMonster() => Calls.Add("ThrowSupply");

        public override void onThrowMineToMonster() => Calls.Add("UseSupply");

        public override void heroRunAction() => Calls.Add("VictoryFinished");

        public override void setHeroSex(bool female)
        {
        }
    }

    /// <summary>
    /// Normal and skill shots are counted apart, so a test sees which kind fired as well as how
    /// often.
    /// </summary>
    private sealed class Pet : mergePetController
    {
        public int Normal;
        public int Skill;

        public override void firePetNomalBullet() => Normal++;

        public override void firePetSkillAtk() => Skill++;
    }

    private sealed class Clone : mergeShowdowCloneController
    {
        public int Hits;

        public override void onHitAttackMonster() => Hits++;

        // A bare rig outside a game: only the routing is under test, not the clone's start-up.
        protected override void Start()
        {
        }
    }

    /// <summary>
    /// Counts like Clone but on another base class, and the expected results differ: SkillHit
    /// counts as a hit here and not for Clone.
    /// </summary>
    private sealed class Ally : mergeMonsterRevieCloneController
    {
        public int Hits;

        public override void onHitAttackMonster() => Hits++;

        protected override void Start()
        {
        }
    }

    /// <summary>
    /// Works only on an object whose rig is already built, since the component sits on the rig's
    /// "Animation" child.
    /// </summary>
    private static AnimationEvents Router(GameObject owner) => owner.Find("Animation")!.GetComponent<AnimationEvents>()!;

    [Theory]
    [InlineData("Hit")]
    [InlineData("ThrowSupply")]
    [InlineData("UseSupply")]
    [InlineData("VictoryFinished")]
    public void Hero_events_reach_the_current_hero_even_from_a_copy_that_still_carries_a_controller(string name)
    {
        using var f = new GameFixture().ThroughFirstRun();
        var current = new GameObject(f.Host.World, "current").AddComponent<Hero>();
        // The current hero has no rig of its own. The events enter through the copy's rig, so a
        // call logged here can only have come by way of currHero.
        f.Game.currHero = current.GameObject;
        var copy = new GameObject(f.Host.World, "copy");
        var copied = copy.AddComponent<Hero>();
        RigBuilderOn(copy);
        Router(copy).CustomEvent(name);
        // No hero handler belongs to SkillHit, so the log must still hold just the one name.
        Router(copy).CustomEvent("SkillHit");
        Assert.Equal([name], current.Calls);
        Assert.Empty(copied.Calls);
    }

    /// <summary>
    /// A row gives the pet type, the event, and the normal and skill shots expected. The same event
    /// differs by type: ThrowSupply fires the zombie pet but not the wolf, and Hit fires the demon
    /// pet but not the zombie.
    /// </summary>
    [Theory]
    [InlineData(PET_TYPE.ZOMBIE_PET, "Hit", 0, 0)]
    [InlineData(PET_TYPE.ZOMBIE_PET, "ThrowSupply", 1, 0)]
    [InlineData(PET_TYPE.MUMMY_PET, "ThrowSupply", 1, 0)]
    [InlineData(PET_TYPE.DEMON_PET, "Hit", 1, 0)]
    [InlineData(PET_TYPE.WOLF_PET, "ThrowSupply", 0, 0)]
    [InlineData(PET_TYPE.SKELETON_PET, "SkillHit", 0, 1)]
    public void A_pet_shoots_on_the_event_of_its_type(PET_TYPE type, string name, int normal, int skill)
    {
        using var rigKit = KitFixture.Rig(onOwner: o => o.AddComponent<Pet>().petType = type);
        var (_, rig) = rigKit;
        Router(rig.GameObject).CustomEvent(name);
        var pet = rig.GetComponent<Pet>()!;
        Assert.Equal((normal, skill), (pet.Normal, pet.Skill));
    }

    [Fact]
    public void Clones_take_their_hits_monsters_ignore_every_event_and_the_notification_hears_all()
    {
        using var cKit = KitFixture.Rig(onOwner: o => o.AddComponent<Clone>());
        var (_, c) = cKit;
        var heard = new List<string>();
        // The listener is added before the first event and must hear SkillHit as well, although
        // the clone takes no hit from it.
        Router(c.GameObject).customEventNotification.Add(heard.Add);
        Router(c.GameObject).CustomEvent("Hit");
        Router(c.GameObject).CustomEvent("SkillHit");
        Assert.Equal(1, c.GetComponent<Clone>()!.Hits);
        Assert.Equal(["Hit", "SkillHit"], heard);

        using var aKit = KitFixture.Rig(onOwner: o => o.AddComponent<Ally>());
        var (_, a) = aKit;
        Router(a.GameObject).CustomEvent("Hit");
        Router(a.GameObject).CustomEvent("SkillHit");
        Router(a.GameObject).CustomEvent("ThrowSupply");
        // Hit and SkillHit count and ThrowSupply does not, so three events give two hits.
        Assert.Equal(2, a.GetComponent<Ally>()!.Hits);

        // A monster that also carries a pet component is still a monster: nothing fires.
        using var mKit = KitFixture.Rig("monster", o => { o.AddComponent<mergeMonsterController>(); o.AddComponent<Pet>().petType = PET_TYPE.DEMON_PET; });
        var (_, m) = mKit;
        // A demon pet alone would shoot on Hit, as the theory above shows, so zero means the
        // monster controller takes precedence.
        Router(m.GameObject).CustomEvent("Hit");
        Assert.Equal(0, m.GetComponent<Pet>()!.Normal);
    }

    [Fact]
    public void The_death_clip_shows_the_dead_face_on_a_monster_through_the_engine()
    {
        using var rigKit = KitFixture.Rig("monster", o => o.AddComponent<mergeMonsterController>());
        var (host, rig) = rigKit;
        rig.Animator!.SetBool("DieFront", true);
        // Nothing is raised by hand here: the time lets the death clip play far enough to set the
        // face itself.
        host.Advance(0.3);
        Assert.Equal("Dead", rig.Expression);
        // The second part of the collection path names the face. Checking it proves that the drawn
        // sprite changed, not only the Expression property.
        Assert.Equal("Dead", rig.EyesRenderer!.Sprite!.Collection.Split('/')[1]);
    }

    [Fact]
    public void The_expression_router_applies_any_face_to_the_hero_and_none_to_a_fighter_without_a_controller()
    {
        using var heroKit = KitFixture.Rig(onOwner: o => o.AddComponent<Hero>());
        var (_, hero) = heroKit;
        Router(hero.GameObject).SetExpression("Victory");
        Assert.Equal("Victory", hero.Expression);
        using var plainKit = KitFixture.Rig();
        var (_, plain) = plainKit;
        Router(plain.GameObject).SetExpression("Victory");
        Assert.Equal("Default", plain.Expression);
    }

    /// <summary>
    /// Takes the kit from the content of the object's own world, so the rig matches the game the
    /// object lives in.
    /// </summary>
    private static void RigBuilderOn(GameObject o) => Dunmarrow.Game.scene.RigBuilder.Build(o, GameContent.Of(o.World).Kit, "hero");
}
