using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The sound of a helicopter's blades, with or without a pilot.</summary>
public static class HelicopterUtils
{
    const float EnginForceToPitchProportion = 0.1f;
    const float MaxPitch = 1.2f;

    /// <summary>Plays it for as long as the rotor turns, at a pitch that follows the engine.</summary>
    public static void SoundProcess(LiveVehicle helicopter, float engineForce)
    {
        if (engineForce <= 0)
        {
            helicopter.StopEngineSound();
            return;
        }

        if (helicopter.Status.EngineSoundID == VehicleStatus.NoSound)
            helicopter.StartEngineSound(((HelicopterInfo)helicopter.Info).BladeSound);
        helicopter.SetEnginePitch(MathF.Min(engineForce * EnginForceToPitchProportion, MaxPitch));
    }
}
