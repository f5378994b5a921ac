using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Input;
using Updraft.Game.App.QualityLevels;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Saving;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Cameras.Lens;
using Updraft.Game.Player.Water;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;

namespace Updraft.Game.Player.Cameras;

/// <summary>
/// Runs the game camera in one of its modes, of which the first is the default. It places the camera after each
/// frame, and finds what lies under the crosshair at each physics step.
/// </summary>
[Singleton, PostResolveDependency(typeof(IInputManager), typeof(IQualityManager))]
public sealed class CameraManager : Component, ICameraManager, IAimAssistManager, IPostResolved
{
    const float MaxFocusDistance = 30;

    /// <summary>Metres. A target this far off was moved without a word, and is seen afresh from behind.</summary>
    const float TeleportDistance = 60;

    /// <summary>Metres. A blend that holds the camera back by less has nothing to cut through.</summary>
    const float ShortestBlendStep = 0.001f;

    [Inject] readonly IInputManager inputManager = null!;
    [Inject] readonly ICameraDummy cameraDummy = null!;
    [Inject] readonly IMapManager mapManager = null!;
    [Inject] readonly IQualityManager qualityManager = null!;
    [Inject] readonly IWaterManager waterManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly INPCManager npcManager = null!;
    [Inject] readonly IPedestrianManager pedestrianManager = null!;

    readonly EffectHandler effectHandler = new();
    readonly FigureFade figureFade = new();
    readonly Dictionary<string, ICameraBehaviour> initiatedMods = [];
    AimAssistController aimAssistController = null!;
    ICameraBehaviour? defaultBehaviour;
    ICameraBehaviour? currentBehaviour;
    CameraFovController? cameraFovController;
    CameraTransform? transition;
    Transform? followTarget;
    Transform? followFigure;
    string currentConfig = "";
    CameraPosture currentPosture;
    CameraRayResult lastFocus = new() { HittedId = RuntimeIds.None };
    Vector2 crosshairPosition = new(0.5f);
    Vector3 cameraTargetLastPos;
    float cameraTargetSpeed;
    bool hasBeenPlaced;
    bool isPlacementAsked;

    public required CameraRig Rig { get; init; }

    /// <summary>What the ray through the crosshair can find.</summary>
    public required LayerMask FocusLayerMask { get; init; }

    /// <summary>
    /// What a blend may not carry the camera into or behind. A mode keeps its own posture out of walls, but the way from the old
    /// view to it may cut through one, as from behind a car to its driver who has got out by the shop front.
    /// </summary>
    public LayerMask BlendObstacles { get; init; }

    public TransparencyHandler Transparency { get; init; } = new(new TransparencyProcessInfo());

    /// <summary>Degrees that the camera looks down when it first stands behind its target.</summary>
    public float OpeningPitch { get; init; }

    Camera SceneCamera => Rig.SceneCamera;

    LookInput Look => field ??= new LookInput(inputManager, preferenceManager);

    bool IsAssisting => Look.UseAimAssist && currentBehaviour?.IsNeedAimAssist() == true;

    public void PostResolved()
    {
        Look.Listen();
        canvasManager.AddListener<PauseDeactivateEvent>(_ => Look.ReadOptions());
        SetClipDistances();
        qualityManager.AddListener<QualityChangeEvent>(_ => SetClipDistances());
        aimAssistController = new AimAssistController(this, npcManager, pedestrianManager, SceneCamera.Transform);
        currentPosture = new CameraPosture(SceneCamera.Transform.Position, SceneCamera.Transform.Rotation);

        // The player may have started first, and chosen a mode already.
        if (currentBehaviour is null)
            ResetMode();
    }

    public Transform? SetFollowTarget(Transform? target, bool isInterpolateCameraPosition = false, Transform? figure = null)
    {
        var previous = followTarget;
        followTarget = target;
        followFigure = figure ?? target;
        Transparency.ClearMaterials();
        currentBehaviour?.SetNewTarget(target);
        if (isInterpolateCameraPosition)
            StartBlend();

        return previous;
    }

    public Transform? GetFollowTarget() => followTarget;

    public void SetFollowTargetBounds(Vector3 center, Vector3 bounds) => currentBehaviour?.SetTargetBounds(center, bounds);

    public void SetMode(string modeName, bool isInterpolateCameraPosition = false) =>
        SetMode(modeName, "", isInterpolateCameraPosition);

    public void SetMode(string modeName, string configName, bool isInterpolateCameraPosition = false)
    {
        if (modeName.Length == 0 || modeName == currentBehaviour?.GetName())
        {
            SetConfig(configName);
            return;
        }

        var next = initiatedMods[modeName];
        currentBehaviour?.OnDeactivate();
        currentBehaviour = next;
        Activate(next);
        cameraFovController = next is IFOVControlled lens ? new CameraFovController(lens.GetCameraFovControllerSettings()) : null;
        if (isInterpolateCameraPosition)
            StartBlend();

        currentConfig = configName;
        next.SetConfig(configName, onActivate: true);
    }

    public void SetConfig(string configName)
    {
        currentConfig = configName;
        currentBehaviour?.SetConfig(configName, onActivate: false);
    }

    public CameraBookmark Bookmark() =>
        new(currentBehaviour?.GetName() ?? "", currentConfig, followTarget, followFigure, currentPosture);

    public void ReturnTo(CameraBookmark bookmark)
    {
        currentPosture = bookmark.Posture;
        SetMode(bookmark.Mode, bookmark.Config);
        SetFollowTarget(bookmark.Target, figure: bookmark.Figure);
    }

    public void ResetMode()
    {
        if (defaultBehaviour is not null)
            SetMode(defaultBehaviour.GetName());
    }

    public void PlaceBehindTarget() => isPlacementAsked = true;

    /// <summary>Registers a mode; the first becomes the default.</summary>
    public void AddMode(ICameraBehaviour mode)
    {
        initiatedMods.Add(mode.GetName(), mode);
        defaultBehaviour ??= mode;
    }

    public ICameraBehaviour? GetCurrentMode() => currentBehaviour;

    public void SetCameraState(bool state) => SceneCamera.Object.SetActive(state);

    public Vector3 GetGameCameraPosition() => SceneCamera.Transform.Position;

    public Vector3 GetGameCameraForward() => SceneCamera.Transform.Forward;

    public Quaternion GetGameCameraRotation() => SceneCamera.Transform.Rotation;

    public void GetNearClipPlaneSize(out float halfWidth, out float halfHeight)
    {
        var half = SceneCamera.HalfViewAt(Rig.ProbeNearClip);
        (halfWidth, halfHeight) = (half.X, half.Y);
    }

    public Vector3 WorldToViewportPoint(Vector3 worldPosition) => SceneCamera.WorldToViewport(worldPosition);

    public Vector3 ViewportToScreenPoint(Vector3 point) => SceneCamera.ViewportToScreen(point);

    public Vector3 WorldToScreenPoint(Vector3 worldPosition) => SceneCamera.WorldToScreen(worldPosition);

    public Rect? ScreenArea(Bounds box) => SceneCamera.ScreenArea(box);

    public void SetCrosshairPosition(Vector2 normalizedPosition) =>
        crosshairPosition = Vector2.Clamp(normalizedPosition, Vector2.Zero, Vector2.One);

    public Ray GetShootRay() => SceneCamera.ViewportRay(crosshairPosition);

    public CameraRayResult GetCameraFocus() => lastFocus;

    public CameraRayResult CastCameraRayByScreenPoint(Vector2 screenPoint) => FocusOf(SceneCamera.ScreenRay(screenPoint));

    public void StartCameraEffect(CameraEffect effectType) => effectHandler.StartCameraEffect(effectType);

    public void StopCameraEffect() => effectHandler.StopCameraEffect();

    public void SetTransparencyAffectedMaterials(IReadOnlyList<Material> materials) => Transparency.SetMaterials(materials);

    public void SetClearFlags(ClearMode mode) => Rig.Backmost.Clear = mode;

    public void SetBackgroundColor(Color color) => Rig.Backmost.Background = color;

    public void SetCameraSensitivity(float value) => Look.SaveSensitivity(value);

    public float GetCameraSensitivity() => Look.Sensitivity;

    public float GetSpeedMultipler() => currentBehaviour?.GetSpeedMultipler() ?? 0;

    /// <summary>
    /// A captured mouse touches no canvas, so what reaches here while it is held is the end of a press that the capture cut
    /// short, at wherever the free cursor last was: no tap, and no turn of the view away from where the mouse aims.
    /// </summary>
    public void ClickedOnScreen(Vector2 screenPoint)
    {
        if (IsAssisting && !Mouse.IsCaptured)
            aimAssistController.ClickedOnScreen(screenPoint);
    }

    protected override void OnPhysicsStep()
    {
        mapManager.SetMapRotation(SceneCamera.Transform.Euler.Y);
        if (followTarget.IsAlive())
        {
            cameraTargetSpeed = Vector3.Distance(followTarget.Position, cameraTargetLastPos);
            cameraTargetLastPos = followTarget.Position;
        }

        lastFocus = FocusOf(GetShootRay());
        if (IsAssisting)
            aimAssistController.ProcessCameraFocus();
    }

    protected override void OnLateFrame()
    {
        if (currentBehaviour is null)
        {
            Log.Warning("CameraBehaviour was not set!");
            return;
        }

        if (!SceneCamera.Object.IsActive || !followTarget.IsAlive())
            return;

        if (!hasBeenPlaced || isPlacementAsked || IsFarFrom(followTarget))
            PlaceBehind(followTarget, currentBehaviour);

        SizeProbe();
        bool useRawInput = false;
        var look = IsAssisting ? aimAssistController.GetCorrectedInput(Look.Value, out useRawInput) : Look.Value;
        currentPosture = currentBehaviour.ProceedCameraPosture(followTarget, currentPosture, look, useRawInput);
        Show(currentPosture);
        Transparency.Process(Vector3.Distance(currentPosture.Position, followTarget.Position));
        Blend();
        PlaceNearClip();
        figureFade.Process(followFigure, SceneCamera.Transform.Position);
    }

    protected override void OnDestroy() => Look.StopListening();

    void SetClipDistances() => Rig.SetFarClip(qualityManager.GetMaxFarClipPlane());

    /// <summary>The near clip plane changes with the window's shape and the field of view.</summary>
    void SizeProbe()
    {
        GetNearClipPlaneSize(out float halfWidth, out float halfHeight);
        cameraDummy.ChangeSize(halfWidth, halfHeight);
        cameraDummy.ChangeNearPlaneOffset(Rig.ProbeNearClip);
    }

    /// <summary>
    /// The near clip plane comes in only while something, a wall beside the camera or the very person it follows, stands in the
    /// room between the close plane and the rig's own, where the far one would cut into it.
    /// </summary>
    void PlaceNearClip()
    {
        if (Rig.CloseNearClip is not { } near)
            return;

        var (view, far) = (SceneCamera.Transform, Rig.NearClip);
        var room = new Vector3(SceneCamera.HalfViewAt(far), (far - near) / 2);
        var centre = view.Position + view.Forward * ((near + far) / 2);
        Rig.SetNearClip(Overlap.AnyInBox(centre, room, view.Rotation, LayerMask.All, Triggers.Ignore));
    }

    /// <summary>A mode goes on from where the probe stands.</summary>
    void Activate(ICameraBehaviour mode)
    {
        cameraDummy.SetPosture(currentPosture);
        mode.OnActivate(new CameraBehaviourReferences(this, cameraDummy, waterManager));
    }

    /// <summary>Cuts to behind the target, looking down as the player last tilted the view, or at first as authored.</summary>
    void PlaceBehind(Transform target, ICameraBehaviour mode)
    {
        float pitch = hasBeenPlaced ? PitchOf(currentPosture.Rotation) : OpeningPitch;
        hasBeenPlaced = true;
        isPlacementAsked = false;
        transition = null;
        currentPosture = new CameraPosture(target.Position, Rotations.Euler(pitch, target.Forward.Heading(), 0));
        Activate(mode);
    }

    bool IsFarFrom(Transform target) => Vector3.Distance(target.Position, currentPosture.Position) > TeleportDistance;

    /// <summary>Degrees by which a rotation looks below the horizon.</summary>
    static float PitchOf(Quaternion rotation) =>
        -MathF.Asin(Scalar.Clamp((rotation * Vector3.Forward).Y, -1, 1)) * Scalar.RadiansToDegrees;

    void Show(CameraPosture posture)
    {
        effectHandler.GetCameraParameters(out var shake, out float fov);
        Rig.SetFieldOfView(fov * (cameraFovController?.GetFOV(cameraTargetSpeed) ?? 1));
        SceneCamera.Transform.Pose = new Pose(posture.Position, posture.Rotation * shake);
    }

    /// <summary>Before its first frame the camera has no place to glide from.</summary>
    void StartBlend() => transition = hasBeenPlaced ? new CameraTransform(SceneCamera) : null;

    void Blend()
    {
        if (transition is null)
            return;

        var (wanted, fov) = (SceneCamera.Transform.Pose, SceneCamera.FieldOfView);
        if (!transition.Interpolate())
            transition = null;
        else if (IsWalledOff(wanted, SceneCamera.Transform.Pose))
            (transition, SceneCamera.Transform.Pose, SceneCamera.FieldOfView) = (null, wanted, fov);

        Rig.SetFieldOfView(SceneCamera.FieldOfView);
    }

    /// <summary>Whether a near clip plane carried from where the mode put it to where the blend holds it meets a wall.</summary>
    bool IsWalledOff(Pose wanted, Pose blended)
    {
        var from = wanted.Position + wanted.Rotation * Vector3.Forward * Rig.NearClip;
        var way = blended.Position + blended.Rotation * Vector3.Forward * Rig.NearClip - from;
        if (way.LengthSquared() < ShortestBlendStep * ShortestBlendStep)
            return false;

        GetNearClipPlaneSize(out float halfWidth, out float halfHeight);
        float radius = MathF.Sqrt(halfWidth * halfWidth + halfHeight * halfHeight);
        return Cast.Sphere(from, radius, way.Normalized(), way.Length(), BlendObstacles, out _, Triggers.Ignore);
    }

    CameraRayResult FocusOf(Ray ray) => Cast.Ray(ray, MaxFocusDistance, FocusLayerMask, out var hit)
        ? new CameraRayResult(true, Clock.SinceSceneLoad, hit.Collider, hit, RuntimeIds.Of(hit.Collider))
        : new CameraRayResult(false, Clock.SinceSceneLoad, null, default, RuntimeIds.None);
}
