namespace Updraft.Game.Player.Cameras.Modes;

/// <summary>The base of the camera's modes: it keeps the services, and ignores whatever a mode has no use for.</summary>
public abstract class CameraBehaviour : Component, ICameraBehaviour
{
    protected CameraBehaviourReferences References { get; private set; }

    protected ICameraDummy Dummy => References.CameraDummy;

    public abstract string GetName();

    public abstract CameraPosture ProceedCameraPosture(
        Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput);

    public virtual void OnActivate(CameraBehaviourReferences references) => References = references;

    public virtual void OnDeactivate()
    {
    }

    public virtual void SetNewTarget(Transform? target)
    {
    }

    public virtual void SetTargetBounds(Vector3 center, Vector3 bounds)
    {
    }

    public virtual void SetConfig(string configName, bool onActivate)
    {
    }

    public virtual float GetSpeedMultipler() => 1;

    public virtual bool IsNeedAimAssist() => false;

    /// <summary>
    /// The candidate, brought forward past whatever stands between it and the point that it looks at, and on by the clearance
    /// when it was blocked.
    /// </summary>
    protected CameraPosture Unobstructed(CameraPosture candidate, Vector3 lookAt, float clearance = 0)
    {
        Dummy.SetPosture(candidate);
        return Dummy.PostureIsClear(lookAt, out float obstacleOffset)
            ? candidate
            : candidate.Advanced(obstacleOffset + clearance);
    }
}
