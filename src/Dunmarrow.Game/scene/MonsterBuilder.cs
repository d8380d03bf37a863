using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.scene;

/// <summary>The one wave monster "Monsters" under its group.</summary>
public static class MonsterBuilder
{
    public static mergeMonsterController Build(GameObject monsterGroup, mergeGameController game)
    {
        var monster = new GameObject(monsterGroup.World, "Monsters", monsterGroup);
        monster.Tag = "Monster";
        monster.Transform.Position = new Vector2(1.4f, BattlefieldBuilder.GroundY + 0.62f);
        BattlefieldBuilder.Sprite(monster, "monster_placeholder", 96, 128, SortingLayers.Characters).FlipX = true;
        return monster.AddComponent<mergeMonsterController>();
    }
}
