using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.services;

/// <summary>Once-only measurement events: each name is sent once per installation, marked in the stored preferences.</summary>
public sealed class GameEventSender : Component
{
    /// <summary>Milestone item levels; the board sends one event per milestone index a new best reaches.</summary>
    public List<int> ItemLvlStardandGrp = new();

    public void SendOnceEvent(string name)
    {
        var prefs = World.Storage.Preferences;
        if (prefs.GetInt(name) != 0)
        {
            return;
        }
        World.Services.Analytics.LogEvent(name);
        prefs.SetInt(name, 1);
    }
}
