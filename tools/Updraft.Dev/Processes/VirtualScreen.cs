using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Updraft.Dev.Processes;

/// <summary>An X server with no monitor, exactly the size of the game's window, whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    const int Width = 1280;
    const int Height = 720;
    const int BytesPerPixel = 4;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("updraft-screen");
    readonly Process server;

    public VirtualScreen()
    {
        // A black background, so that a window that never shows leaves the screen black.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-br", "-fbdir", folder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    /// <summary>Presses and releases at once, as a tap on a touchpad does. The point is in pixels from the lower left.</summary>
    public void Click(Vector2 point) =>
        Send(Display, "mousemove", $"{(int)point.X}", $"{Height - (int)point.Y}", "click", "1");

    public void Tap(string key) => Send(Display, "key", key);

    /// <summary>Keeps a key down while something is done.</summary>
    public void WhileHolding(string key, Action action)
    {
        Send(Display, "keydown", key);
        action();
        Send(Display, "keyup", key);
    }

    /// <summary>Keeps the left button down while something is done.</summary>
    public void WhilePressing(Action action)
    {
        Send(Display, "mousedown", "1");
        action();
        Send(Display, "mouseup", "1");
    }

    public void MoveMouseRight(int pixels) => Send(Display, "mousemove_relative", $"{pixels}", "0");

    public void TurnWheelUp() => Send(Display, "click", "4");

    /// <summary>The colours at the points of a grid over an area.</summary>
    public Color[] Sample(Rect area)
    {
        const int Side = 24;
        var shares = Enumerable.Range(0, Side * Side).Select(i => new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side);
        return [.. shares.Select(share => ColorAt(area.Min + area.Size * share))];
    }

    public Color ColorAt(Vector2 point)
    {
        using var dump = OpenDump();
        var pixel = new byte[BytesPerPixel];
        dump.Seek(-BytesPerPixel * (Width * ((int)point.Y + 1) - (int)point.X), SeekOrigin.End);
        dump.ReadExactly(pixel);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(pixel));
    }

    /// <summary>Saves the whole screen as a PNG file, and returns the share of its pixels that are not nearly black.</summary>
    public float SavePicture(string path)
    {
        const int Dark = 24;

        using var dump = OpenDump();
        var pixels = new byte[Width * Height * BytesPerPixel];
        dump.Seek(-pixels.Length, SeekOrigin.End);
        dump.ReadExactly(pixels);
        var lit = 0;
        for (var i = 0; i < pixels.Length; i += BytesPerPixel)
        {
            lit += Math.Max(pixels[i], Math.Max(pixels[i + 1], pixels[i + 2])) > Dark ? 1 : 0;
            pixels[i + 3] = byte.MaxValue;
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        return lit / (float)(Width * Height);
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The server's picture of the screen, which ends with the rows, top first, in blue, green, red and a spare byte.</summary>
    FileStream OpenDump() => File.OpenRead(folder.GetFiles().Single().FullName);

    /// <summary>Runs an xdotool command on a display, and returns what it prints.</summary>
    public static string Send(string? display, params string[] command)
    {
        var start = new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = display }, RedirectStandardOutput = true };
        using var sender = Process.Start(start)!;
        var output = sender.StandardOutput.ReadToEnd();
        sender.WaitForExit();
        return output.Trim();
    }
}
