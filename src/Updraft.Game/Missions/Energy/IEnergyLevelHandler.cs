using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Energy;

/// <summary>A service that is told when the energy meter reaches another level.</summary>
public interface IEnergyLevelHandler : IBean
{
    void SetEnergyLevelParameters(int levelIndex, EnergyLevelParameters parameters);
}
