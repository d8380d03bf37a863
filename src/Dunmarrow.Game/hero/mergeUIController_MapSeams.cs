namespace Dunmarrow.Game.ui;

// Seams the equipment change and the hero upgrades call; the map and upgrade windows fill them in.
public partial class mergeUIController
{
    /// <summary>Unlocks the scenes whose equipment and upgrade levels are now reached.</summary>
    public virtual void judgeMapUnlock()
    {
    }
}
