using Updraft.Game.Core.Items;

namespace Updraft.Game.World.Districts;

/// <summary>Who lives and what drives in each sector of a location.</summary>
/// <param name="SpawnDistributionBySector">Indexed by sector.</param>
public sealed record LocationDistricts(string LocationName, IReadOnlyList<SectorSpawn> SpawnDistributionBySector) : IInfo
{
    public static string IdOf(string locationName) => "District" + locationName;

    public string GetName() => IdOf(LocationName);
}
