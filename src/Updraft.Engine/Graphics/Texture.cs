using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Updraft.Engine.Graphics;

/// <summary>
/// A picture for meshes and screens; uv (0, 0) is its lower left corner. It is painted when its pixels are first needed,
/// so a game with no window never pays for it.
/// </summary>
public class Texture
{
    /// <summary>A painting of so many pixels is kept compressed, since the graphics card has a copy of its own.</summary>
    const int FewestPixelsToPack = 1 << 20;

    readonly Action<SKCanvas>? painter;
    readonly Lazy<byte[]>? packed;
    byte[]? pixels;
    (int First, int End) repaintedRows = (int.MaxValue, 0);

    protected Texture(int width, int height, Action<SKCanvas>? painter)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(width, height), 1);
        (Width, Height) = (width, height);
        this.painter = painter;
        if (painter is not null && width * height >= FewestPixelsToPack)
            packed = new Lazy<byte[]>(PaintAndPack);
    }

    public static Texture White { get; } = Paint(1, 1, canvas => canvas.Clear(SKColors.White));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether it tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, so that it stays calm from afar.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>Grows with every change of the pixels.</summary>
    public int Version { get; private set; }

    /// <summary>Red, green, blue and alpha bytes, premultiplied, with the top row first.</summary>
    public byte[] Pixels => pixels ??= Draw(new byte[Width * Height * 4], painter);

    SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <param name="painter">Draws on a clear canvas whose origin is at the top left.</param>
    public static Texture Paint(int width, int height, Action<SKCanvas> painter, bool repeats = false, bool mipmaps = true) =>
        new(width, height, painter) { Repeats = repeats, HasMipmaps = mipmaps };

    /// <summary>Reads a PNG, JPEG or WebP image.</summary>
    public static Texture Decode(byte[] file)
    {
        var image = SKImage.FromEncodedData(file) ?? throw new InvalidDataException("The file is not a readable image.");
        return Paint(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }

    /// <summary>Paints it now, on any thread, so that the frame that first shows it need not.</summary>
    public void Prepare() => _ = packed?.Value ?? Pixels;

    /// <summary>Reads the same bytes as <see cref="Pixels"/>, without keeping a large painting unpacked.</summary>
    public Stream OpenPixels() => pixels is null && packed is not null
        ? new BrotliStream(new MemoryStream(packed.Value), CompressionMode.Decompress)
        : new MemoryStream(Pixels, writable: false);

    /// <summary>Draws over what is there.</summary>
    public void Repaint(Action<SKCanvas> draw) => Repaint(SKRectI.Create(Width, Height), draw);

    /// <summary>Draws over a part, measured from the top left. Only its rows need go to the graphics card again.</summary>
    public void Repaint(SKRectI part, Action<SKCanvas> draw)
    {
        Draw(Pixels, canvas =>
        {
            canvas.ClipRect(part);
            draw(canvas);
        });
        repaintedRows = (Math.Min(repaintedRows.First, part.Top), Math.Max(repaintedRows.End, part.Bottom));
        Version++;
    }

    /// <summary>For the renderer: the rows, counted from the top, that were repainted since it last asked.</summary>
    public (int First, int End) TakeRepaintedRows()
    {
        var rows = repaintedRows;
        repaintedRows = (int.MaxValue, 0);
        return rows;
    }

    byte[] PaintAndPack()
    {
        using var surface = SKSurface.Create(Format);
        painter!(surface.Canvas);
        using var painted = surface.PeekPixels();
        using var bytes = new MemoryStream();
        using (var packer = new BrotliStream(bytes, CompressionLevel.Optimal))
            packer.Write(painted.GetPixelSpan());
        return bytes.ToArray();
    }

    byte[] Draw(byte[] target, Action<SKCanvas>? draw)
    {
        var pinned = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Format, pinned.AddrOfPinnedObject());
            draw?.Invoke(surface.Canvas);
            return target;
        }
        finally
        {
            pinned.Free();
        }
    }
}
