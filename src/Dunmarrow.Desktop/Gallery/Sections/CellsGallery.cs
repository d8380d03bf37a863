/*
 * Photographs three purchase windows in one journey, setting the money in the save instead of
 * earning it. The tutorial is played first because the edits need a save to work on. The first
 * restart gives money for buying cells, and the second takes it away so that buying an item leads
 * to the offer window.
 */
namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>Buying cells (the money confirm, then the video-or-gems offer at seven cells) and the item offer when money is short.</summary>
internal sealed class CellsGallery : IGallerySection
{
    private const string AddCell = "MainCanvas/boardArea/weaponGroup/addMergeCellBtn";
    private const string CellWindow = "MainCanvas/buyCellWindow";
    private const string ItemWindow = "MainCanvas/BuyItemNoMoneyWindow";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("cells", 440, p =>
        {
            FirstRunGallery.ThroughTutorial(p);
            // The edit runs after the old game has quit and saved, and before the new one loads;
            // made earlier, that save would overwrite it.
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["heroGameAttri"]!["moneyNum"] = 1000;
                d["heroGameAttri"]!["diamondNum"] = 25;
            }));
            p.ToMainScene();
            p.Wait(0.5);
            p.Click(AddCell);
            p.UntilShown(CellWindow);
            p.Wait(0.4);
            p.Shot("cell-confirm");
            p.Click(CellWindow + "/panel/buyButton");
            p.Wait(0.4);
            // Five and six cells are bought at once; the seventh opens the video-or-gems offer.
            p.Click(AddCell);
            p.Wait(0.4);
            p.Click(AddCell);
            p.Wait(0.4);
            // Only this third press after the confirmed purchase should bring the window back, so
            // the wait for it stands here.
            p.Click(AddCell);
            p.UntilShown(CellWindow);
            p.Wait(0.4);
            p.Shot("cell-offer");

            // The data folder is kept, so play goes on from the first half's save with just these
            // four values changed.
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["heroGameAttri"]!["moneyNum"] = 0;
                d["heroGameAttri"]!["diamondNum"] = 25;
                d["gameLevel"] = 8;
                d["gameLevel1"] = 8;
            }));
            p.ToMainScene();
            p.Wait(1.5);
            p.Click(FirstRunGallery.Buy);
            p.UntilShown(ItemWindow);
            p.Wait(0.4);
            p.Shot("item-offer");
        });
    }
}
