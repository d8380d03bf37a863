using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController
{
    /// <summary>Kinds 0 and 2: a rewarded video can play; 1: an interstitial is ready; any other kind: true.</summary>
    public bool isAdsAvail(int kind)
    {
        var ads = World.Services.Ads;
        return kind switch
        {
            0 or 2 => ads.IsRewardedVideoAvailable,
            1 => ads.IsInterstitialReady,
            _ => true,
        };
    }

    /// <summary>Kinds 0 and 2 play a rewarded video, 1 and 3 are an interstitial opportunity; the audio state is recorded first.</summary>
    public void showAds(int kind)
    {
        isMusicPlayingBeforeAds = !World.Audio.MusicMuted;
        isSoundOnBeforeAds = !World.Audio.EffectsMuted;
        switch (kind)
        {
            case 1 or 3:
                showInstrialAds();
                break;
            case 0 or 2:
                beginRewardedShow();
                World.Services.Ads.ShowRewardedVideo();
                showReadyOverlay();
                break;
        }
    }

    /// <summary>Kind 1 loads an interstitial; rewarded videos load by themselves.</summary>
    public virtual void adsFetch(int kind)
    {
        if (kind == 1)
        {
            World.Services.Ads.LoadInterstitial();
        }
    }

    /// <summary>Shows the banner once the player is far enough, unless ads are removed.</summary>
    public void detectShowBanner()
    {
        var game = Game;
        var data = game.gameStutasData?.gameData;
        if (game.isRemovedAds || !game.isTutorialFinished() || data == null || data.gameLevel < game.dataController.InstrialStartShowLvl)
        {
            return;
        }
        World.Services.Ads.LoadBanner();
        ShowBanner(true);
        var button = game.UIController.removeAdsBtn;
        if (button is { ActiveSelf: false })
        {
            button.SetActive(true);
        }
    }

    public bool isBannerShown => World.Services.Ads.IsBannerShown;

    public virtual void ShowBanner(bool show)
    {
        if (!show)
        {
            World.Services.Ads.HideBanner();
            return;
        }
        World.Log.Info("ShowBanner: " + show);
        if (Game.isRemovedAds)
        {
            return;
        }
        World.Log.Info(Name + ": banner start");
        World.Services.Ads.DisplayBanner();
    }

    public virtual void removeAds() => World.Services.Ads.HideBanner();

    public virtual void pauseAds(bool paused) => World.Services.Ads.SetApplicationPaused(paused);

    private void showReadyOverlay()
    {
        if (!AdsReadyToPlayUI.ActiveSelf)
        {
            AdsReadyToPlayUI.SetActive(true);
        }
    }

    private void hideReadyOverlay()
    {
        if (AdsReadyToPlayUI.ActiveSelf)
        {
            AdsReadyToPlayUI.SetActive(false);
        }
    }
}
