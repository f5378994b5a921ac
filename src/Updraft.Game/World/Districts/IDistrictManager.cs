using Updraft.Game.Core.Container;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.World.Districts;

/// <summary>Draws the people and the cars that suit a sector of the city.</summary>
public interface IDistrictManager : IBean
{
    /// <summary>One of <see cref="NpcIds"/>.</summary>
    string GetPedestrianForSector(int sector);

    CarForSpawn GetCarForSector(int sector);
}
