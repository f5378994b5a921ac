using Updraft.Game.Player.Cameras.Lens;

namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>A mode that the player turns round its target, and whose view widens with speed.</summary>
public abstract class SteeredCameraBehaviour : CameraBehaviour, IFOVControlled
{
    LookAngles angles;
    bool areAnglesStale;

    public required RotationByInputParams InputParameters { get; init; }

    public required CameraFovControllerSettings FovSettings { get; init; }

    /// <summary>Half the width of the near clip plane.</summary>
    protected float HalfWidth { get; private set; }

    public CameraFovControllerSettings GetCameraFovControllerSettings() => FovSettings;

    public override float GetSpeedMultipler() => InputParameters.SpeedMult;

    public override void OnActivate(CameraBehaviourReferences references)
    {
        base.OnActivate(references);
        references.CameraManager.GetNearClipPlaneSize(out float halfWidth, out _);
        HalfWidth = halfWidth;
        angles = LookAngles.Of(Dummy.GetPosture().Rotation);
        areAnglesStale = false;
    }

    /// <summary>Turns by the look input, going on from wherever a swing has left the camera.</summary>
    protected Quaternion RotationByInput(CameraPosture current, Vector2 input, bool useRawInput = false)
    {
        if (areAnglesStale)
            angles = LookAngles.Of(current.Rotation);

        areAnglesStale = false;
        return angles.Turn(input, InputParameters, useRawInput);
    }

    /// <summary>Turns a part of the way to a goal without the player's doing.</summary>
    protected Quaternion Swing(Quaternion from, Quaternion goal, float part)
    {
        areAnglesStale = true;
        return CameraUtils.WithoutRoll(Rotations.Slerp(from, goal, part));
    }
}
