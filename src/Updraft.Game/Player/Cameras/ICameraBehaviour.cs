using Updraft.Game.Player.Water;

namespace Updraft.Game.Player.Cameras;

/// <summary>One mode of the game camera: it works out where the camera belongs after each frame.</summary>
public interface ICameraBehaviour
{
    /// <summary>One of <see cref="CameraBehaviourNames"/>.</summary>
    string GetName();

    /// <summary>The mode takes over from where the probe stands.</summary>
    void OnActivate(CameraBehaviourReferences references);
    void OnDeactivate();
    void SetNewTarget(Transform? target);
    void SetTargetBounds(Vector3 center, Vector3 bounds);

    /// <summary>Picks a named variant; an unknown name gives the default one.</summary>
    void SetConfig(string configName, bool onActivate);

    /// <summary>The next posture. Raw input holds exact turns already, and must not be shaped by the mode's curves.</summary>
    CameraPosture ProceedCameraPosture(Transform target, CameraPosture currentPosture, Vector2 input, bool useRawInput);

    float GetSpeedMultipler();
    bool IsNeedAimAssist();
}

/// <summary>The services that a mode is handed when it becomes active.</summary>
public readonly record struct CameraBehaviourReferences(
    ICameraManager CameraManager, ICameraDummy CameraDummy, IWaterManager WaterManager);
