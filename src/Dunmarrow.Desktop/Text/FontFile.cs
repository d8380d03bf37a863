namespace Dunmarrow.Desktop.Text;

/// <summary>A font on disk and the face inside it (collections such as .ttc hold several).</summary>
public readonly record struct FontFile(string Path, int FaceIndex);
