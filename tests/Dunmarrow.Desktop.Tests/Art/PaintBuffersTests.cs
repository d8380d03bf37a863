using Dunmarrow.Desktop.Art;
using Dunmarrow.Engine.Graphics;

namespace Dunmarrow.Desktop.Tests.Art;

/// <summary>Buffers lent to paintings: the large ones go when a burst of painting ends, two small ones of each kind stay.</summary>
public class PaintBuffersTests
{
    [Fact]
    public void Clearing_lets_go_of_the_large_buffers_and_keeps_two_small_ones_that_serve_any_small_picture()
    {
        var buffers = new PaintBuffers();
        const int small = PaintBuffers.KeptPixels * 4;
        var floats = new[] { buffers.Floats(13 * 13 * 4), buffers.Floats(96 * 96 * 4), buffers.Floats(40 * 40 * 4), buffers.Floats(540 * 458 * 4) };
        var bytes = new[] { buffers.Bytes(13 * 13 * 4), buffers.Bytes(96 * 96 * 4), buffers.Bytes(40 * 40 * 4), buffers.Bytes(540 * 458 * 4) };
        // The first two small ones are made at the kept size; later small ones and the large one at their own.
        Assert.Equal([small, small, 40 * 40 * 4, 540 * 458 * 4], floats.Select(f => f.Length));
        Assert.Equal([small, small, 40 * 40 * 4, 540 * 458 * 4], bytes.Select(b => b.Length));
        foreach (var f in floats)
        {
            buffers.Return(f);
        }
        foreach (var b in bytes)
        {
            buffers.Return(b);
        }

        Assert.Equal((40 * 40 * 4 + 540 * 458 * 4) * (sizeof(float) + 1L), buffers.Clear());
        Assert.Equal((2, 2), buffers.FreeCount);
        // A picture first drawn later paints into what stayed.
        var again = buffers.Floats(105 * 90 * 4);
        Assert.True(ReferenceEquals(again, floats[0]) || ReferenceEquals(again, floats[1]));
        var pixels = buffers.Bytes(64 * 64 * 4);
        Assert.True(ReferenceEquals(pixels, bytes[0]) || ReferenceEquals(pixels, bytes[1]));
        buffers.Return(again);
        buffers.Return(pixels);
        Assert.Equal(0, buffers.Clear());
        Assert.Equal((2, 2), buffers.FreeCount);
    }

    [Fact]
    public void A_buffer_larger_than_any_free_one_lets_the_free_ones_go_but_the_two_small_ones()
    {
        var buffers = new PaintBuffers();
        var kept = new[] { buffers.Floats(8 * 8 * 4), buffers.Floats(8 * 8 * 4) };
        var mid = buffers.Floats(540 * 84 * 4);
        var fits = buffers.Floats(300 * 300 * 4);
        foreach (var f in (float[][])[.. kept, mid, fits])
        {
            buffers.Return(f);
        }

        // A smaller one is served by the smallest free one large enough: nothing goes.
        Assert.Same(mid, buffers.Floats(200 * 100 * 4));
        Assert.Equal((3, 0), buffers.FreeCount);
        // One larger than all: the 300 x 300 would only sit beside it, so it goes; the two small ones stay.
        var large = buffers.Floats(540 * 458 * 4);
        Assert.Equal((2, 0), buffers.FreeCount);
        buffers.Return(large);
        Assert.Equal(540 * 458 * 4 * (long)sizeof(float), buffers.Clear());
    }

    [Fact]
    public void A_picture_given_back_is_lent_again_blank_at_its_new_size_and_only_once()
    {
        var buffers = new PaintBuffers();
        var first = buffers.Canvas(20, 10);
        first.Fill(Shapes.Rect(0, 0, 20, 10), Color.White);
        first.Dispose();

        var again = buffers.Canvas(8, 12);
        Assert.Same(first, again);
        Assert.Equal((8, 12), (again.Width, again.Height));
        Assert.Equal(0, again.CountOpaque(0.001f));
        again.Dispose();
        again.Dispose(); // given back twice, it must still be lent to one painting at a time
        Assert.NotSame(buffers.Canvas(4, 4), buffers.Canvas(4, 4));
    }

    [Fact]
    public void A_large_buffer_painted_into_goes_at_clearing_though_its_picture_is_kept_to_be_lent_again()
    {
        var buffers = new PaintBuffers();
        var large = PaintLargeAndGiveBack(buffers);

        buffers.Clear();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(large.IsAlive, "the kept picture still holds its 540x458 buffer");
    }

    // Apart, so no local of the test keeps the buffer reachable.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference PaintLargeAndGiveBack(PaintBuffers buffers)
    {
        var buffer = buffers.Floats(540 * 458 * 4);
        buffers.Return(buffer);
        var picture = buffers.Canvas(540, 458);
        picture.Fill(Shapes.Rect(0, 0, 540, 458), Color.White);
        picture.Dispose();
        return new WeakReference(buffer);
    }
}
