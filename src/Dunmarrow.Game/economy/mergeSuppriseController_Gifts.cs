namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController
{
    /// <summary>The surprise gift state that the boost skills read.</summary>
    public surpriseMenuAttri surpriseMenuAttris = new();
}
