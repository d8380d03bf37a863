/*
 * Writes a model through GameStore, compares the raw JSON on disk with what JsonSerializer
 * produces for the same model, and then loads the file in a second game. Each case starts from
 * SaveModelTests.SampleModel and applies one named edit.
 */
using System.Text;
using System.Text.Json;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.core;

/// <summary>
/// The model as a save writes it is, byte for byte, what the serialiser that writes NaN and infinities by name
/// writes (saves on disk were written that way), whether or not a number is finite, and it loads back.
/// </summary>
public class SaveBytesTests
{
    private const string File = "tolvaneGameDataFile201811.es3";
    private const string Key = "tolvaneGameData201811";

    /// <summary>
    /// The edits vary the type (float or double), the depth and the position in the file, since a
    /// non-finite number may turn up after much of the output has been produced. The first entry
    /// leaves the model finite as the baseline.
    /// </summary>
    private static readonly Dictionary<string, Action<gameSaveStatus>> Edits = new()
    {
        ["ordinary values"] = _ => { },
        ["NaN in a double"] = m => m.heroGameAttri.moneyNum = double.NaN,
        ["infinity in a float"] = m => m.heroGameAttri.accuracy = float.PositiveInfinity,
        ["minus infinity in a double of a nested record"] = m => m.heroGameAttri.heroEquipment.currBuyArmorCostNum = double.NegativeInfinity,
        ["NaN in a float of a nested record"] = m => m.shopAmunitionAttri.heroAtkAdd.value = float.NaN,
        ["infinity in a list of floats, late in the file"] = m => m.shopBuyVideoIntervalLeft[1] = float.PositiveInfinity,
        ["minus infinity in a double of a list of records"] = m => m.shopBuyAttri.shopBuyMergeItems.helmetShopItems[39].costValue = double.NegativeInfinity,
        ["NaN in a float and infinity in a double"] = m => (m.skillDurationLeft[0], m.heroGameAttri.heroLife) = (float.NaN, double.PositiveInfinity),
    };

    /// <summary>
    /// Only the names go to the theory, as xunit can list strings as separate cases but cannot
    /// serialise delegates. The test looks the edit up again by name.
    /// </summary>
    public static TheoryData<string> Cases => new(Edits.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_saved_model_holds_the_bytes_of_the_serialiser_that_names_NaN_and_loads_back(string edit)
    {
        var model = SaveModelTests.SampleModel();
        Edits[edit](model);
        var expected = Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(new SaveFileModel { gameData = model }, SaveJsonContext.Default.SaveFileModel));
        using var folder = new TempFolder();
        // The writing game is disposed before the file is read, so the comparison sees only what
        // reached the disk.
        using (var f = new GameFixture(folder))
        {
            Assert.True(new GameStore(f.Host.World.Storage).WriteModel(File, Key, model));
        }

        using (var doc = JsonDocument.Parse(System.IO.File.ReadAllBytes(folder.File(File))))
        {
            // GetRawText returns the stored text unparsed, so spacing, property order and number
            // notation all count. Comparing parsed values would let such differences pass.
            Assert.Equal(expected, doc.RootElement.GetProperty(Key).GetRawText());
        }
        using var again = new GameFixture(folder);
        var back = again.Host.World.Storage.Load<SaveFileModel>(Key, SaveJsonContext.Default.SaveFileModel, File);
        // Serialising the loaded model again compares the whole tree in one step, non-finite
        // numbers included.
        Assert.Equal(expected, JsonSerializer.Serialize(back, SaveJsonContext.Default.SaveFileModel));
    }
}
