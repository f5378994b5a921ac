using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Energy;

/// <summary>The energy meter, whose level scales what the player can do.</summary>
public interface IEnergyManager : IBean
{
    bool EnergySystemEnabled();
    int GetCurrentEnergyLevel();

    /// <summary>From 0 to 1.</summary>
    float GetCurrentEnergy();

    void AddEnergy(float amount);
    bool IsFirstStart();
}
