using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Kit;

/// <summary>The colours and measures that all screens share. Lengths are units of a 1920 x 1080 screen.</summary>
public static class Theme
{
    /// <summary>From the edge of the screen to what stands near it.</summary>
    public const float Margin = 40;
    public const float Padding = 40;
    public const float Gap = 20;
    public const float SmallGap = 10;
    public const float ControlHeight = 76;

    public const float TitleSize = 68;
    public const float HeadingSize = 42;
    public const float BodySize = 28;
    public const float NoteSize = 23;

    public static readonly Color Accent = Color.Hex(0xFF6A3D);
    public static readonly Color Neutral = Color.Hex(0x445275);
    public static readonly Color Dusk = Color.Hex(0x212A45);
    public static readonly Color Night = Color.Hex(0x121829);

    public static readonly Color Text = Color.Hex(0xFBF8F1);
    public static readonly Color MutedText = Color.Hex(0xAEB9D0);

    public static readonly Color Good = Color.Hex(0x4FD68A);
    public static readonly Color Bad = Color.Hex(0xFF4D5E);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Sky = Color.Hex(0x4FC8EC);

    /// <summary>Dims what lies behind a pop-up.</summary>
    public static readonly Color Backdrop = Color.Hex(0x070A14, 0.62f);

    /// <summary>A tile on a panel.</summary>
    public static readonly Color Card = Color.White.WithAlpha(0.07f);

    /// <summary>A plate behind HUD elements, straight on the world.</summary>
    public static readonly Color Plate = Night.WithAlpha(0.8f);

    /// <summary>The empty part of a bar or a slider.</summary>
    public static readonly Color Track = Color.Hex(0x050810, 0.6f);

    public static readonly Color TextShadow = Color.Hex(0x070A14, 0.85f);

    public static readonly ControlStyle Control = new(Color.White.WithAlpha(0.14f), Color.Black.WithAlpha(0.22f), 0.4f);

    /// <summary>Controls in play light up when pressed, as they are dark to begin with.</summary>
    public static readonly ControlStyle PlayControl = Control with { Pressed = Accent.WithAlpha(0.85f) };
}
