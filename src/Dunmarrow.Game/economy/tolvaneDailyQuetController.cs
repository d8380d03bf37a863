using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.economy;

/// <summary>The daily quests.</summary>
public partial class tolvaneDailyQuetController : Component
{
    public virtual void startDailyQuest()
    {
    }
}
