/*
 * Prepares the monster once and then remakes it for each wave. initMonsterData must come first: it
 * records the scale, spawn point and droppable parts that the other methods rely on. reBornMonster
 * clears the last wave's leftovers, computes life, rolls the class, starts the walk, dresses the
 * monster and applies the class scales. hideMonster repeats just the clean-up and the return to
 * the spawn point. The results sit in monsterAttri, which the hit code reads and changes.
 */
using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    /// <summary>One-time set-up; a second call rebuilds everything from scratch.</summary>
    public virtual void initMonsterData()
    {
        oriLocalScale = Transform.LocalScale;
        setupRandomMonsterLookList();
        monsterDropableParts.newPartsList = new List<GameObject>();
        var p = monsterDropableParts;
        dropablePartsOrder = new List<GameObject>(5);
        AddPart(p.monsterHead);
        AddPart(p.monsterArmL);
        AddPart(p.monsterArmR);
        AddPart(p.monsterEyes);
        AddPart(p.monsterLegL);
        // Searched for under the monster's parent; when it is not found, spawnPos keeps the value
        // it had.
        var spawn = GameObject.Parent?.Find("MonsterSpawnPoint");
        if (spawn != null)
        {
            spawnPos = new Vector3(spawn.Transform.Position, spawn.Transform.Z);
        }
        FindRig();
        currHitEffectAbility = null;
        isInitialised = true;
    }

    /// <summary>Makes the monster of the next wave: its life, class, value and look, walking in from the spawn point.</summary>
    public virtual void reBornMonster(bool isBoss, int level)
    {
        // An attack timer left from the last wave would have the new monster swinging while it
        // still walks in.
        CancelInvoke("attackHero");
        currIsBoss = isBoss;
        currLevel = level;
        monsterAttri.isBoss = isBoss;
        destroyLooseParts();
        shufflePartsOrder();
        var holes = monsterBulletEffectAtribs.bulletHoles;
        for (var i = 0; i < holes.Count; i++)
        {
            holes[i].SetActive(false);
        }
        deadEffect.SetActive(false);
        showAllParts();

        // This is the life before the class scale. The money below is worked out from it first and
        // both are scaled afterwards, so a tougher class does not raise the money through its life
        // as well.
        monsterAttri.maxCurrLife = caculateRebirthLife(isBoss, level);
        // The class has to be rolled before randomMonsterLook, which chooses the gear by it, and
        // before ClassRow, which finds the scales by it.
        monsterAttri.monsterClass = getMonsterClass(isBoss);

        // A walk still running from the last wave would go on moving the monster after it is
        // placed at the spawn point.
        World.Tweens.Kill(Transform);
        Transform.Position = new Vector2(spawnPos.X, spawnPos.Y);
        Transform.Z = spawnPos.Z;

        AnimBool("DieBack", false);
        AnimBool("DieFront", false);
        AnimBool("Walk", true);
        AnimPlay("ReadyMelee1H");
        var walk = MonsterRules.walkInSeconds(s0, ShopValue(Shop.moveSpeedAdd));
        // The move is relative, so the monster ends 10 units to the left of where it was just
        // placed.
        World.Tweens.LocalMoveAdditive(Transform, new Vector2(-10f, 0f), walk);

        // For a boss this replaces the one-handed ready pose set above with the one that suits the
        // weapon drawn.
        randomMonsterLook(CurrentScene?.monsterType ?? MONSTER_TYPE.ZOMBIE);
        // Scaling starts from the recorded size each time, so a boss after a boss does not grow
        // further and a normal monster shrinks back.
        Transform.LocalScale = isBoss ? oriLocalScale * MonsterRules.BossScale : oriLocalScale;

        var game = Game;
        var data = SaveData;
        if (game != null && data != null)
        {
            // The shop bonus is passed as a factor: a shop value of 0.2 goes in as 1.2, and 0
            // leaves the worth unchanged.
            monsterAttri.totalMoneyValue = game.dataController.caculateMonsterGoldWorth(
                monsterAttri.maxCurrLife, data.gameLevel, isBoss, ShopValue(Shop.moneyGetFromDieMonsterAdd) + 1f, 1f, 1f);
            var row = ClassRow(isBoss, monsterAttri.monsterClass);
            if (row != null)
            {
                // With a life of 100, a lifeScale of 2 and a moneyScale of 3, life becomes 200,
                // while the worth computed from 100 is tripled.
                monsterAttri.maxCurrLife *= row.lifeScale;
                monsterAttri.totalMoneyValue *= row.moneyScale;
            }
            // Taken from the scaled total, so it must stay below the class step.
            monsterAttri.coinValue = game.dataController.caculateMonsterDropGoldValues(monsterAttri.totalMoneyValue, false);
        }
        // Filled last so that the monster starts at its full scaled life; set any earlier, an
        // elite would start with a partly empty bar.
        monsterAttri.life = monsterAttri.maxCurrLife;

        var ui = game?.UIController;
        if (ui != null)
        {
            if (isBoss)
            {
                ui.monsterBloodBar.GameObject.SetActive(false);
            }
            else
            {
                ui.refreshMonsterBloodUI();
            }
            ui.setBloodColor();
        }
    }

    /// <summary>The full life of a wave before the class scale.</summary>
    public double caculateRebirthLife(bool isBoss, int level)
    {
        var game = Game;
        var data = SaveData;
        var scene = CurrentScene;
        // Returning 1 and not 0 keeps the monster alive when the data is missing, as hits ignore a
        // monster without life.
        if (game == null || data == null || scene == null)
        {
            return 1;
        }
        var h = game.dataController.MonsterNormalHP(level, isBoss);
        var r = isBoss ? ShopValue(Shop.reduceBossMonsterLifePercent) : ShopValue(Shop.reduceNomalMonsterLifePercent);
        var w = game.dataController.caculateTolvaneWeaponOriAttackValue(scene.weaponUnlockLvl);
        return MonsterRules.rebirthLife(data.gameSceneIndex, h, r, w, scene.heroUpgradUnlockLvl);
    }

    /// <summary>Rolls the class of a wave's monster; below level 2 every monster is normal.</summary>
    public MONSTER_CLASS getMonsterClass(bool isBoss)
    {
        // Drawn before the null checks, so a roll is used up even when the answer is simply
        // normal.
        var u = World.Random.Range(0f, 1f);
        var data = SaveData;
        var game = Game;
        if (data == null || game == null)
        {
            return MONSTER_CLASS.NORMAL_M;
        }
        var table = isBoss ? game.dataController.bossMonsterClassConfig : game.dataController.normalMonsterClassConfig;
        return MonsterRules.classOf(u, data.gameLevel, table);
    }

    /// <summary>Parks the monster at the spawn point on a scene change; life, look and timers wait for the next rebirth.</summary>
    public virtual void hideMonster()
    {
        destroyLooseParts();
        shufflePartsOrder();
        deadEffect.SetActive(false);
        showAllParts();
        // Stops the walk first, or the tween would pull the parked monster away from the spawn
        // point.
        World.Tweens.Kill(Transform);
        Transform.Position = new Vector2(spawnPos.X, spawnPos.Y);
        Transform.Z = spawnPos.Z;
    }

    /// <summary>The class table row of a wave: row 0 rare, 1 elite, 2 normal.</summary>
    internal MonsterClassAttri? ClassRow(bool isBoss, MONSTER_CLASS c)
    {
        var game = Game;
        if (game == null)
        {
            return null;
        }
        var table = isBoss ? game.dataController.bossMonsterClassConfig : game.dataController.normalMonsterClassConfig;
        var index = MonsterRules.classRow(c);
        // A table without that row gives null, and the rebirth then leaves life and money
        // unscaled. With two rows, the normal class at row 2 gets none.
        return index < table.Count ? table[index] : null;
    }

    private void shufflePartsOrder()
    {
        var n = dropablePartsOrder.Count;
        for (var i = 0; i < n; i++)
        {
            // Each place swaps with itself or a later one, so every part stays in the list exactly
            // once and any order can come up. randomDropParts takes parts by place, so this
            // decides which part goes first.
            var j = World.Random.Range(i, n);
            (dropablePartsOrder[i], dropablePartsOrder[j]) = (dropablePartsOrder[j], dropablePartsOrder[i]);
        }
    }

    /// <summary>
    /// Knocking a part off hides the original, and randomDropParts skips hidden parts, so without
    /// this the part would stay missing and could not drop again.
    /// </summary>
    private void showAllParts()
    {
        var p = monsterDropableParts;
        p.monsterHead.SetActive(true);
        p.monsterArmL.SetActive(true);
        p.monsterArmR.SetActive(true);
        p.monsterEyes.SetActive(true);
        p.monsterLegL.SetActive(true);
    }

    private void destroyLooseParts()
    {
        var list = monsterDropableParts.newPartsList;
        for (var i = 0; i < list.Count; i++)
        {
            World.Destroy(list[i]);
        }
        // Emptied so that the next clean-up does not destroy the same copies again.
        list.Clear();
    }

    private void AddPart(GameObject? part)
    {
        // A missing part is left out, so the list can hold fewer than five; randomDropParts checks
        // its index against the count for that reason.
        if (part != null)
        {
            dropablePartsOrder.Add(part);
        }
    }
}
