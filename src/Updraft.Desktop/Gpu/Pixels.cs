namespace Updraft.Desktop.Gpu;

/// <summary>Converts between pictures, whose top row comes first, and OpenGL, whose bottom row does.</summary>
static class Pixels
{
    public static void Flip(ReadOnlySpan<byte> from, Span<byte> to, int width)
    {
        var stride = width * 4;
        for (var offset = 0; offset < from.Length; offset += stride)
            from.Slice(offset, stride).CopyTo(to[(from.Length - stride - offset)..]);
    }
}
