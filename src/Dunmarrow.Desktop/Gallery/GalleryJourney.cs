namespace Dunmarrow.Desktop.Gallery;

/// <summary>
/// One way into the game that takes pictures along the way: <see cref="Play"/> acts as the player (clicks,
/// drags, waiting) and calls <see cref="GalleryPlayer.Shot"/> at each screen worth a picture. <see cref="Prepare"/>
/// may put files in the empty data folder first (a damaged save, say). Journeys run in <see cref="Order"/>, each
/// in a fresh data folder for every language; the pictures are numbered in the order they are taken.
/// </summary>
public sealed record GalleryJourney(string Name, int Order, Action<GalleryPlayer> Play, Action<string>? Prepare = null);
