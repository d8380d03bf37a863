using Dunmarrow.Engine.Storage;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>The game's view of the save package: the save file and the stored keys in the default file beside it.</summary>
public sealed class GameStore
{
    private readonly SaveStorage _storage;

    public GameStore(SaveStorage storage) => _storage = storage;

    // Flags the status display asks about after every change; read from the file once, then kept.
    private readonly Dictionary<string, bool> _flags = new(StringComparer.Ordinal);

    public bool KeyExists(string key) => _storage.KeyExists(key);

    public T Load<T>(string key) => _storage.Load<T>(key);

    public bool Save<T>(string key, T value)
    {
        if (value is bool flag)
        {
            _flags[key] = flag;
        }
        return _storage.Save(key, value);
    }

    /// <summary>True when the stored flag exists and holds true.</summary>
    public bool IsTrue(string key)
    {
        if (!_flags.TryGetValue(key, out var flag))
        {
            flag = _storage.KeyExists(key) && _storage.Load<bool>(key);
            _flags[key] = flag;
        }
        return flag;
    }

    public bool FileExists(string file) => _storage.FileExists(file);

    /// <summary>A writer on the default file: several keys, one write.</summary>
    public SaveWriter CreateWriter() => _storage.CreateWriter();

    /// <summary>Reads the save model under its key; a file that cannot be read is reported, never half-used.</summary>
    public SaveRead ReadModel(string file, string key)
    {
        if (!_storage.FileExists(file))
        {
            return new SaveRead(SaveReadStatus.Missing, null, null);
        }
        var result = _storage.TryLoad(key, SaveJsonContext.Default.SaveFileModel, file);
        if (result.HasValue && result.Value?.gameData is { } model && IsWhole(model))
        {
            return new SaveRead(SaveReadStatus.Loaded, model, null);
        }
        var keptAs = result.MovedAsidePath ?? _storage.MoveAside(file);
        return new SaveRead(SaveReadStatus.Unreadable, null, keptAs);
    }

    public bool WriteModel(string file, string key, gameSaveStatus model) =>
        _storage.Save(key, new SaveFileModel { gameData = model }, SaveJsonContext.Default.SaveFileModel, file);

    /// <summary>A tree that parsed but lacks a record the game needs counts as unreadable.</summary>
    private static bool IsWhole(gameSaveStatus m)
    {
        var hero = m.heroGameAttri;
        var equip = hero?.heroEquipment;
        return hero != null && equip != null
            && equip.weaponCurrUse != null && equip.armorCurrUse != null && equip.helmetCurrUse != null
            && equip.weaponInUI != null && equip.armorInUI != null && equip.helmetInUI != null
            && hero.heroSkillLvl is { Length: gameSaveData.SkillCount } && hero.isHeroSkillUnlocked is { Length: gameSaveData.SkillCount }
            && m.shopBuyAttri?.shopBuyMergeItems is { weaponShopItems.Length: shopMergeItems.EntriesPerBoard, armorShopItems.Length: shopMergeItems.EntriesPerBoard, helmetShopItems.Length: shopMergeItems.EntriesPerBoard }
            && m.skillDurationLeft is { Length: gameSaveData.SkillCount } && m.skillIntervalLeft is { Length: gameSaveData.SkillCount }
            && m.shopBuyVideoIntervalLeft is { Length: gameSaveData.ShopVideoCount }
            && m.monsterBossDropBox != null && m.shopAmunitionAttri != null
            && m.petAttributes is { Length: gameSaveData.SceneCount } && m.mapUnlocked is { Length: gameSaveData.SceneCount }
            && m.heroUpdateAbilitys is { Length: gameSaveData.AbilityCount };
    }
}
