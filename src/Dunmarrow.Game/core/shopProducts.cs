/*
 * Carries one shopMergeItems reference, null until code outside assigns it.
 */
namespace Dunmarrow.Game.core;

public sealed class shopProducts
{
    public shopMergeItems shopBuyMergeItems = null!;
}
