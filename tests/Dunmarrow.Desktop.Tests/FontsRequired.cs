using Dunmarrow.Desktop.Text;

namespace Dunmarrow.Desktop.Tests;

/// <summary>The text tests need the Latin and CJK faces; a machine without them fails loudly with the fix.</summary>
internal static class FontsRequired
{
    public static void Check(TextLayer layer) =>
        Assert.True(layer.Faces.Count == 2,
            "The text tests need DejaVu Sans and Noto Sans CJK (fonts-dejavu-core, fonts-noto-cjk; .ci/run installs them).");

    public static void Check(Dunmarrow.Desktop.Gallery.GalleryCamera camera) =>
        Assert.True(camera.HasFonts, "The gallery tests need the system's fonts (fonts-dejavu-core, fonts-noto-cjk; .ci/run installs them).");
}
