namespace Updraft.Content.City.Plan;

/// <summary>The square of sectors that the city lies on, centred on the world's origin.</summary>
public static class CityGrid
{
    public const int SectorsPerSide = 12;
    public const float SectorSize = 100;
    public const float Side = SectorsPerSide * SectorSize;

    public static readonly Plot Area = Plot.Around(Vector2.Zero, Side, Side);

    /// <summary>What the invisible walls enclose.</summary>
    public static readonly Plot Playable = Area.Inset(8);

    /// <summary>The ground of each sector, by sector index.</summary>
    public static readonly IReadOnlyList<Plot> Sectors = [.. Area.Cells(SectorsPerSide, SectorsPerSide)];
}
