using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>
/// The data files on their way in: each is read on the thread pool from the moment reading starts, so a
/// start can go on with other work (making the world) meanwhile. <see cref="Finish"/> waits for them and checks
/// the whole. The files are taken in the order of the tables, so a start with several faulty files names the
/// same one first as when they were read in turn.
/// </summary>
public sealed class GameContentReading
{
    private readonly Task<gameControllerSettings> _controller;
    private readonly Task<balanceSettings> _balance;
    private readonly Task<equipsBasicPrefabAttri> _equipment;
    private readonly Task<Dictionary<string, Dictionary<string, string>>> _texts;
    private readonly Task<boardSettings> _board;
    private readonly Task<KitContent> _kit;
    private readonly Task<heroCombatSettings> _hero;
    private readonly Task<battleSettings> _battle;
    private readonly Task<abilitySettings> _abilities;
    private readonly Task<boostSkillSettings> _skills;
    private readonly Task<model.adsSettings> _ads;
    private readonly Task<model.shopSettings> _shop;
    private readonly Task<petSettings> _pets;
    private readonly Task<suppliesSettings> _supplies;
    private readonly Task<questSettings> _quests;
    private readonly Task<surpriseSettings> _surprises;
    private readonly Task<servicesSettings> _services;

    private GameContentReading(ContentLoader loader)
    {
        Task<T> Read<T>(string file) => Task.Run(() => loader.Load<T>(file));
        // The kit's clips take longest: they go first.
        var clips = Task.Run(() => KitContent.LoadClips(loader));
        _kit = Task.Run(() => KitContent.Load(loader, clips));
        _controller = Read<gameControllerSettings>("gameController.json");
        _balance = Read<balanceSettings>("balance.json");
        _equipment = Read<equipsBasicPrefabAttri>("equipment.json");
        _texts = Task.Run(() => GameContent.LoadTexts(loader));
        _board = Read<boardSettings>("board.json");
        _hero = Read<heroCombatSettings>("hero.json");
        _battle = Read<battleSettings>("monsters.json");
        _abilities = Read<abilitySettings>("abilities.json");
        _skills = Read<boostSkillSettings>("skills.json");
        _ads = Read<model.adsSettings>("ads.json");
        _shop = Read<model.shopSettings>("shop.json");
        _pets = Read<petSettings>("pets.json");
        _supplies = Read<suppliesSettings>("supplies.json");
        _quests = Read<questSettings>("quests.json");
        _surprises = Read<surpriseSettings>("surprises.json");
        _services = Read<servicesSettings>("services.json");
        // Not waited for: the first save only finds its serialiser ready.
        _ = Task.Run(SaveJsonContext.WarmWriting);
    }

    /// <summary>Starts reading every data file of <paramref name="loader"/>'s folder and returns at once.</summary>
    public static GameContentReading Start(ContentLoader loader)
    {
        loader.Generated = ContentJsonContext.Default;
        return new GameContentReading(loader);
    }

    /// <summary>Waits for every file and checks the whole; a wrong file stops the start with a message naming it.</summary>
    public GameContent Finish(GameLanguage language)
    {
        var content = new GameContent
        {
            Controller = Take(_controller),
            Balance = Take(_balance),
            Equipment = Take(_equipment),
            Texts = new GameTexts(Take(_texts), language),
            Board = Take(_board),
            Kit = Take(_kit),
            Hero = Take(_hero),
            Battle = Take(_battle),
            Abilities = Take(_abilities),
            Skills = Take(_skills),
            Ads = Take(_ads),
            Shop = Take(_shop),
            Pets = Take(_pets),
            Supplies = Take(_supplies),
            Quests = Take(_quests),
            Surprises = Take(_surprises),
            Services = Take(_services),
        };
        content.Validate();
        return content;
    }

    private static T Take<T>(Task<T> read) => read.GetAwaiter().GetResult();
}
