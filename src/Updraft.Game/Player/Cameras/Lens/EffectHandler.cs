namespace Updraft.Game.Player.Cameras.Lens;

/// <summary>Plays the camera's shakes: the jolt of a hit and the sway of a run. Angles are in degrees.</summary>
public sealed class EffectHandler
{
    const float DefaultFOV = 60;
    const float MaxHitEffectDuration = 0.5f;
    const float HitEffectShakeCount = 3;
    const float HitEffectShakeAmplitude = 1;
    const float HitEffectDeltaFOV = 2;
    const float HitEffectXYShiftAmplitude = 5;
    const float RunEffectSpeedParameter = 3.3f;
    const float RunEffectShakeAmplitude = 0.5f;

    /// <summary>The part of the full sway that a run gains each second.</summary>
    const float RunEffectBeginShakeParameter = 0.3f;

    CameraEffect curEffect;
    float curHitEffectTime;
    float runEffectTime;
    Vector2 randomAngles;

    public void StartCameraEffect(CameraEffect effect)
    {
        if (!Enum.IsDefined(effect))
            throw new ArgumentOutOfRangeException(nameof(effect), effect, null);

        // A hit during a hit goes on in the same direction.
        if (effect == CameraEffect.Hit && curEffect != CameraEffect.Hit)
            randomAngles = Dice.InsideCircle().Normalized() * HitEffectXYShiftAmplitude;

        curEffect = effect;
        curHitEffectTime = MaxHitEffectDuration;
        runEffectTime = 0;
    }

    public void StopCameraEffect() => curEffect = CameraEffect.None;

    /// <summary>Advances the effect by a frame. The rotation is about the camera's own axes.</summary>
    public void GetCameraParameters(out Quaternion additionalRotation, out float fov) =>
        (additionalRotation, fov) = curEffect switch
        {
            CameraEffect.Hit => AdvanceHit(),
            CameraEffect.Run => AdvanceRun(),
            _ => (Quaternion.Identity, DefaultFOV),
        };

    /// <summary>Swings between -1 and 1 and back as the phase grows by 2.</summary>
    static float Sway(float phase) => Scalar.SmoothStep(-1, 1, Scalar.Bounce(phase, 1));

    (Quaternion, float) AdvanceRun()
    {
        runEffectTime += Clock.Delta;
        float amplitude = Scalar.Clamp01(runEffectTime * RunEffectBeginShakeParameter) * RunEffectShakeAmplitude;
        return (Rotations.Euler(0, 0, amplitude * Sway(runEffectTime * RunEffectSpeedParameter)), DefaultFOV);
    }

    (Quaternion, float) AdvanceHit()
    {
        curHitEffectTime -= Clock.Delta;
        if (curHitEffectTime <= 0)
            StopCameraEffect();

        float left = Scalar.Clamp01(curHitEffectTime / MaxHitEffectDuration);
        float strength = Ease.Smooth(left);
        var tilt = randomAngles * strength;
        float roll = left * HitEffectShakeAmplitude * Sway(left * HitEffectShakeCount - 0.5f);
        return (Rotations.Euler(tilt.X, tilt.Y, roll), DefaultFOV - HitEffectDeltaFOV * strength);
    }
}
