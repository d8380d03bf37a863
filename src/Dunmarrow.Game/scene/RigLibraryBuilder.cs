/*
 * Creates one object per sprite library under a common "spriteCollections" node and gives three of
 * them to the game controller. Library does the work for each name: it makes the object and
 * attaches a SpriteCollection pointing at the kit's library of that name.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.scene;

/// <summary>The library objects the game controller holds: HeroSpriteCollection and the two monster libraries.</summary>
public static class RigLibraryBuilder
{
    public static void Build(GameWorld world, mergeGameController game, KitContent kit)
    {
        var group = new GameObject(world, "spriteCollections");
        game.HeroSpriteCollection = Library(group, kit, KitContent.HeroLibrary);
        game.mergeMonsterSpriteCollection = Library(group, kit, KitContent.MonsterLibrary);
        game.mergeMonsterExtraBossSpriteCollection = Library(group, kit, KitContent.ExtraBossLibrary);
        // This one goes into no controller field; it is present only as a child of the group.
        Library(group, kit, KitContent.DefaultLibrary);
    }

    private static GameObject Library(GameObject parent, KitContent kit, string name)
    {
        var o = new GameObject(parent.World, name, parent);
        o.AddComponent<SpriteCollection>().Library = kit.Library(name);
        return o;
    }
}
