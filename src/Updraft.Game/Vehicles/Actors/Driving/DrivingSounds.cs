/*
 * Keeps the engine and tyre sounds of one driven vehicle in step with its gear, revs and wheel
 * slip. GroundPlayerActor makes an instance when the player takes the controls, calls Play once a
 * frame, and calls Stop when the vehicle is wrecked or left. Pitch and volume are eased from frame
 * to frame, so their current values are kept here between calls.
 */
using Updraft.Game.App.Sound;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The engine, gear by gear, and the tyres of the car or tank that the player drives.</summary>
sealed class DrivingSounds(ISoundManager soundManager, LiveVehicle vehicle)
{
    /// <summary>The share of the way to their targets that volumes and the screech's pitch go in a second.</summary>
    const float FollowSpeed = 20;

    const float IdleVolume = 0.3f;
    const float ScreechVolume = 0.8f;
    const float MinScreechPitch = 0.5f;

    readonly CarInfo info = (CarInfo)vehicle.Info;
    /// <summary>
    /// Null until the first frame, so that the first gear seen, whichever it is, starts the engine
    /// sound.
    /// </summary>
    int? curGear;
    int screechSoundID = ISoundManager.NoPlayback;
    float curEnginePitch = 1;
    float curEngineVolume = 1;
    float curScreechPitch;
    float curScreechVolume;

    public void Play()
    {
        PlayEngine(vehicle.Car.GetCurrentGear(), vehicle.Car.GetTargetEnginePitch());
        PlayScreech(vehicle.Car.GetWheelScreechAmount());
    }

    public void Stop()
    {
        vehicle.StopEngineSound();
        StopScreech();
    }

    /// <summary>How loud the engine plays at a pitch; above 1 at the top of the rev range.</summary>
    internal static float EngineVolumeAt(float pitch) => IdleVolume + (1 - IdleVolume) * pitch;

    /// <summary>
    /// At 60 frames a second the default speed covers 20 / 60, a third of the remaining gap, in
    /// each frame.
    /// </summary>
    static float Follow(float value, float target, float speed = FollowSpeed) => Scalar.Lerp(value, target, speed * Clock.Delta);

    void PlayEngine(int gear, float revs)
    {
        // Gears outside the table use its nearest end: with five settings, gear -1 takes the first
        // and gear 7 the last. The table needs at least one entry, or Math.Clamp throws.
        var settings = info.GearSoundSettings[Math.Clamp(gear, 0, info.GearSoundSettings.Length - 1)];
        if (gear != curGear)
            vehicle.StartEngineSound(settings.Sound);
        curGear = gear;

        var pitch = Scalar.Lerp(settings.PitchMin, settings.PitchMax, settings.PitchCurve.Evaluate(revs));
        curEnginePitch = Follow(curEnginePitch, pitch, settings.PitchChangeSpeed);
        curEngineVolume = Follow(curEngineVolume, EngineVolumeAt(pitch));
        Tune(vehicle.Status.EngineSoundID, curEnginePitch, curEngineVolume);
    }

    void PlayScreech(float amount)
    {
        if (amount <= 0)
        {
            StopScreech();
            return;
        }

        if (screechSoundID == ISoundManager.NoPlayback)
            screechSoundID = soundManager.Play(info.BrakeSound, vehicle.Root);
        curScreechVolume = Follow(curScreechVolume, ScreechVolume * amount);
        // Half a screech aims at a pitch of 0.5 + 0.5 * 0.5 = 0.75, and at a volume of 0.4.
        curScreechPitch = Follow(curScreechPitch, MinScreechPitch + (1 - MinScreechPitch) * amount);
        Tune(screechSoundID, curScreechPitch, curScreechVolume);
    }

    void StopScreech()
    {
        soundManager.Stop(screechSoundID);
        screechSoundID = ISoundManager.NoPlayback;
    }

    void Tune(int playback, float pitch, float volume)
    {
        soundManager.SetPitch(playback, pitch);
        soundManager.SetVolume(playback, volume);
    }
}
