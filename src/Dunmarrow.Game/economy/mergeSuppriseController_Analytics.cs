using System.Globalization;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController
{
    private Action<DependencyStatus>? _dependenciesChecked;

    /// <summary>At scene start: rolls the timer-style interval and asks whether analytics can run.</summary>
    public void startAnalyticsCheck()
    {
        startInvokeInstrialAds();
        World.Services.Analytics.CheckDependencies(_dependenciesChecked ??= onAnalyticsDependenciesChecked);
    }

    public void onAnalyticsDependenciesChecked(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            World.Log.Error("Could not resolve all analytics dependencies: " + status);
            return;
        }
        initializeAnalytics();
        startRemoteConfig();
    }

    /// <summary>The day of the year of the last login, and the advertiser id as the analytics user.</summary>
    public void initializeAnalytics()
    {
        var analytics = World.Services.Analytics;
        analytics.SetUserProperty("last_login", World.Services.Clock.Now.DayOfYear.ToString(CultureInfo.InvariantCulture));
        analytics.SetUserId(World.Services.Ads.AdvertiserId);
    }
}
