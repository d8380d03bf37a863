using System.Text;

namespace Dunmarrow.Engine.Services;

public sealed partial class AdService
{
    /// <summary>File in the data folder keeping this installation's advertiser id.</summary>
    public const string AdvertiserIdFileName = "advertiser-id.txt";

    private string? _advertiserId;

    /// <summary>This installation's advertising identifier: made once from the world's random source, then kept.</summary>
    public string AdvertiserId => _advertiserId ??= LoadOrMakeAdvertiserId();

    private string LoadOrMakeAdvertiserId()
    {
        var path = Path.Combine(_dataFolder, AdvertiserIdFileName);
        var stored = SmallFile.Read(path, _log)?.Trim();
        if (!string.IsNullOrEmpty(stored))
        {
            return stored;
        }
        var text = new StringBuilder(36);
        for (var i = 0; i < 16; i++)
        {
            if (i is 4 or 6 or 8 or 10)
            {
                text.Append('-');
            }
            text.Append(_random.Range(0, 256).ToString("x2", System.Globalization.CultureInfo.InvariantCulture));
        }
        var id = text.ToString();
        SmallFile.WriteAtomic(path, id, _log);
        return id;
    }
}
