namespace Updraft.Game.World.Sectors;

/// <summary>The geometry of the sectors: a square on the ground plane, numbered along x and then along z.</summary>
public readonly record struct SectorGrid(Vector3 Center, int LineCount, float SectorSize)
{
    public const int NoSector = -1;

    public int Count => LineCount * LineCount;

    public Vector3 StartPointOfSectorGrid => Center - HalfDiagonal;

    public Vector3 EndPointOfSectorGrid => Center + HalfDiagonal;

    Vector3 HalfDiagonal => new Vector3(1, 0, 1) * (SectorSize * LineCount * 0.5f);

    /// <summary>
    /// With 10 lines, cell (7, 3) is sector 7 + 3 * 10 = 37, and GetSectorCoords undoes this.
    /// Without the bounds check, x = 10 and z = 3 would pass for sector 40, which starts the next
    /// row.
    /// </summary>
    public int SectorByCoords(int x, int z) => x >= 0 && x < LineCount && z >= 0 && z < LineCount ? x + z * LineCount : NoSector;

    public (int X, int Z) GetSectorCoords(int sector) => (sector % LineCount, sector / LineCount);

    public bool Contains(Vector3 position)
    {
        var (start, end) = (StartPointOfSectorGrid, EndPointOfSectorGrid);
        return position.X >= start.X && position.X <= end.X && position.Z >= start.Z && position.Z <= end.Z;
    }

    public int SectorAt(Vector3 position)
    {
        if (!Contains(position))
            throw new ArgumentException("Out of sector net", position.ToString());

        var (x, z) = CoordsAt(position);
        return SectorByCoords(x, z);
    }

    /// <summary>The sector at a position, or the closest one on the edge for a position outside.</summary>
    public int NearestSector(Vector3 position)
    {
        var (x, z) = CoordsAt(position);
        return SectorByCoords(Math.Clamp(x, 0, LineCount - 1), Math.Clamp(z, 0, LineCount - 1));
    }

    public Vector3 CenterOf(int sector)
    {
        var (x, z) = GetSectorCoords(sector);
        return StartPointOfSectorGrid + new Vector3(x + 0.5f, 0, z + 0.5f) * SectorSize;
    }

    public float Distance(int first, int second)
    {
        var (from, to) = (GetSectorCoords(first), GetSectorCoords(second));
        return new Vector2(to.X - from.X, to.Z - from.Z).Length();
    }

    /// <summary>Adds the neighbours and then the centre, without repeating what the list holds.</summary>
    public void AddBlock(int center, List<int> sectors)
    {
        if (center < 0 || center >= Count)
            return;

        var (centerX, centerZ) = GetSectorCoords(center);
        for (var x = centerX - 1; x <= centerX + 1; x++)
        {
            for (var z = centerZ - 1; z <= centerZ + 1; z++)
            {
                if (x != centerX || z != centerZ)
                    AddOnce(SectorByCoords(x, z), sectors);
            }
        }

        AddOnce(center, sectors);
    }

    static void AddOnce(int sector, List<int> sectors)
    {
        if (sector != NoSector && !sectors.Contains(sector))
            sectors.Add(sector);
    }

    (int X, int Z) CoordsAt(Vector3 position)
    {
        var cell = (position - StartPointOfSectorGrid) / SectorSize;
        // The casts cut towards zero, so a position less than one cell before the start also gives
        // 0. That is why SectorAt checks Contains first.
        return ((int)cell.X, (int)cell.Z);
    }
}
