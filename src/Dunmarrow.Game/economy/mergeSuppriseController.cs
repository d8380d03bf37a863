using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.economy;

/// <summary>The advertisement layer and the surprise gifts.</summary>
public partial class mergeSuppriseController : Component
{
    public bool isBannerShown;
    public bool isAdsPaused;

    /// <summary>Prepares an advertisement: 0 rewarded video, 1 interstitial.</summary>
    public virtual void adsFetch(int kind)
    {
    }

    public virtual void ShowBanner(bool show) => isBannerShown = show;

    public virtual void pauseAds(bool paused) => isAdsPaused = paused;

    public virtual void removeAds() => isBannerShown = false;

    public virtual void startInvokeSurprise()
    {
    }
}
