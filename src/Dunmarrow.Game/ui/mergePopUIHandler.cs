using Dunmarrow.Engine.Input;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

/// <summary>Sits on the unlock pop-up template: closing a pop-up (a tap on it) lets the next queued one show.</summary>
public sealed class mergePopUIHandler : GameComponent, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e) => destorySelfUI();

    /// <summary>Closes this pop-up: out of the queue, the new head shown, this one destroyed.</summary>
    public void destorySelfUI()
    {
        var queue = (Hub ?? throw new InvalidOperationException("An unlock pop-up needs the interface hub.")).unlockShowList;
        queue.Remove(GameObject);
        if (queue.Count > 0)
        {
            queue[0].SetActive(true);
        }
        Destroy(GameObject);
    }
}
