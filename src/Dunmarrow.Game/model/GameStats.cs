namespace Dunmarrow.Game.model;

/// <summary>
/// What happened during one run, counted for the tests and the simulation; the game never reads it.
/// The game controller holds the one record of its world.
/// </summary>
public sealed class GameStats
{
    // Board.
    public long itemsBought;
    public long mergesDone;
    public long itemsSold;

    /// <summary>Cells bought per board (0 weapons, 1 armour, 2 helmets), and items given for gems or a video.</summary>
    public int[] cellsBought = new int[3];
    public int itemsByAds;

    /// <summary>Saves written and the wall time spent in them (Stopwatch ticks), for the bench to set apart.</summary>
    public long savesRun;
    public long saveTicks;

    // Status display.
    public long statusRefreshes;
    public int bannerRequests;

    /// <summary>The name of the window refreshed last and how many window refreshes ran.</summary>
    public string lastWindowRefreshed = "";
    public int windowRefreshes;

    // Battle.
    public int bossFightsWon;
    public int bossFightsLost;

    // Pets: attacks fired (normal and skill), skill strikes, hits that reached the monster, shards and unlocks.
    public long petAttacks;
    public long petSkills;
    public long petHits;
    public long petShardsDropped;
    public int petsUnlocked;
    public long petUpgrades;

    /// <summary>Times a lost boss fight offered a revive (the revive window counts its own showings too).</summary>
    public int reviveOffersMade;

    // Offline earnings.
    public int offlineOffersMade;
    public int offlineClaims;
    public double offlineGoldClaimed;

    /// <summary>Boss fights taken up again after a revive (by video or diamonds).</summary>
    public int revivesTaken;

    // Boost skills.
    public long[] skillsStarted = new long[5];
    public long autoMerges;
    public long skillResets;

    // Special abilities: offers opened, choices made, procs by ability type (the two plain records never count).
    public int abilityOffers;
    public int abilitiesChosen;
    public long[] abilityProcs = new long[24];

    // Drone: shots fired, and bullets that ended their flight without a hit and went back to the pool.
    public long droneShots;
    public long droneMisses;

    // Shop.
    public int DiamondsFromVideos;
    public int Purchases;

    // Drop boxes and daily quests.
    public int boxesOpened;
    public int buffSteps;
    public int questsClaimed;
    public int questResets;

    // Advertisements.
    public int RewardedVideosPaid;
    public int InterstitialsShown;
    public int RewardsWithoutReceiver;
    public string LastRewardWithoutReceiver = "";

    // Surprise gifts: flown in, and taken (a free gift accepted or a video gift paid).
    public int surprisesOffered;
    public int surprisesTaken;
}
