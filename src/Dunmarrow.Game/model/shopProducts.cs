/*
 * Wraps the boards' shop lists as one branch of the save tree.
 */
namespace Dunmarrow.Game.model;

public sealed class shopProducts
{
    public shopMergeItems shopBuyMergeItems = null!;
}
