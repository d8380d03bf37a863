namespace Dunmarrow.Game.core;

public sealed partial class mergeGameController
{
    /// <summary>Credits a pickup that reached its counter: diamonds whole, money as it is.</summary>
    public void gameAddMoney(double value, bool isDiamond)
    {
        var hero = currentHeroAttribute;
        if (hero == null)
        {
            return;
        }
        if (isDiamond)
        {
            hero.diamondNum += (int)value;
            playSoundEffect(SoundCollectDiamond);
        }
        else
        {
            hero.moneyNum += value;
            playSoundEffect(SoundCollectCash);
        }
        UIController.getMoneyUIEffect(isDiamond);
        refreshStatus();
    }

    /// <summary>Pickups still waiting or flying are credited now, so a save never misses them.</summary>
    private void creditCoinsInFlight()
    {
        foreach (var coin in World.FindObjectsOfType<HeroCoins>())
        {
            coin.creditNow();
        }
    }

    /// <summary>Plays a clip on the sound-effect source.</summary>
    public void playSoundEffect(string clip) => World.Audio.PlayEffect(clip);
}
