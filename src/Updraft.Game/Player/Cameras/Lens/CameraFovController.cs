namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>Eases the field of view towards what the target's speed calls for.</summary>
public sealed class CameraFovController(CameraFovControllerSettings settings)
{
    float lastFOVMultiplier = 1;
    float lastCallTime = Clock.Now;

    /// <summary>The factor on the field of view, for a speed in metres per physics step.</summary>
    public float GetFOV(float speed)
    {
        float elapsed = Clock.Now - lastCallTime;
        lastCallTime = Clock.Now;
        float wanted = settings.FOVMultiplierPerSpeedCurve.Evaluate(speed);
        lastFOVMultiplier = Scalar.Lerp(lastFOVMultiplier, wanted, elapsed * settings.FOVLerpRate);
        return lastFOVMultiplier;
    }
}
