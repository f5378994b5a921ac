namespace Updraft.Content.Screens.Artwork;

/// <summary>The hour at which a skyline is painted.</summary>
/// <param name="Sky">From the top of the picture down to the horizon.</param>
/// <param name="Shade">The colour of the nearest towers; farther ones fade from it into the horizon's.</param>
/// <param name="LitWindows">The share of windows with a lamp behind them.</param>
sealed record Daylight(Color[] Sky, Color Sun, Vector2 SunPlace, float SunSize, Color Shade, Color Sea, float LitWindows, int Seed)
{
    public static readonly Daylight LateAfternoon = new(
        [Color.Hex(0x1F3C88), Color.Hex(0x2F62B5), Color.Hex(0x6C8FD0), Color.Hex(0xE79AA6), Color.Hex(0xFFB877), Color.Hex(0xFFDF9A)],
        Sun: Color.Hex(0xFFF3C4), SunPlace: new(1790, 880), SunSize: 120, Shade: Color.Hex(0x352F68), Sea: Color.Hex(0x1D4586),
        LitWindows: 0.22f, Seed: 11);

    public static readonly Daylight Noon = new(
        [Color.Hex(0x1668C4), Color.Hex(0x2A8FDD), Color.Hex(0x63BDEB), Color.Hex(0xB5E6EE), Color.Hex(0xFDF3D8)],
        Sun: Color.Hex(0xFFFBE6), SunPlace: new(2010, 520), SunSize: 70, Shade: Color.Hex(0x2F6597), Sea: Color.Hex(0x1191B4),
        LitWindows: 0, Seed: 4);

    public static readonly Daylight Night = new(
        [Color.Hex(0x080C26), Color.Hex(0x121A4A), Color.Hex(0x2A2872), Color.Hex(0x5E3690), Color.Hex(0xB9568F)],
        Sun: Color.Hex(0xDCE4FF), SunPlace: new(1990, 540), SunSize: 56, Shade: Color.Hex(0x14163A), Sea: Color.Hex(0x0C1236),
        LitWindows: 0.42f, Seed: 23);

    public Color Horizon => Sky[^1];
}
