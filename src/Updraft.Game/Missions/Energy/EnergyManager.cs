namespace Updraft.Game.Missions.Energy;

/// <summary>The energy meter. It is switched off: it stays at its lowest level, is never saved, and only drinks move it.</summary>
[Singleton]
public sealed class EnergyManager : Component, IEnergyManager
{
    float currentEnergy;

    public bool EnergySystemEnabled() => false;

    public int GetCurrentEnergyLevel() => 0;

    public float GetCurrentEnergy() => currentEnergy;

    public void AddEnergy(float amount) => currentEnergy = Scalar.Clamp01(currentEnergy + amount);

    public bool IsFirstStart() => false;
}
