/*
 * Shows one pooled model at a time inside a rectangle of a menu. StartShow hangs the model under
 * two nested pivots in a container, which is taken on the first show and kept for later ones. Each
 * late frame then lets Motion turn the pivots and fits the container to the rectangle, until
 * StopShow gives the model back. Input reaches Motion directly, through the subscriptions made in
 * PostResolved.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Engine.UI;
using Updraft.Game.App.Input;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Pooling;

namespace Updraft.Game.App.Preview;

/// <summary>Stands a pooled model between the menu's camera and its canvas, at the distance at which it fills a rectangle.</summary>
[Singleton]
public sealed class ModelPreviewManager : Component, IModelPreviewManager, IPostResolved
{
    public const float CanvasPlaneDistance = 100;

    /// <summary>A box this many metres big fills a rectangle this many units big from this many metres away.</summary>
    internal const float ReferenceBox = 2, ReferenceRectangle = 500, ReferenceDistance = 6;

    const string ActionAnimationStateName = "Action";
    const float WideModelYaw = 1;
    const float LongModelYaw = 90;

    [Inject] readonly IInputManager inputManager = null!;
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IUICameraManager uiCameraManager = null!;

    SceneObject? container;
    Transform horizontalPivot = null!;
    Transform verticalPivot = null!;
    SceneObject? targetModel;
    BoxCollider targetBoxCollider = null!;
    UiRect targetRectangle = null!;

    /// <summary>Its first child is the horizontal pivot, whose first child is the vertical one.</summary>
    public required Template ContainerTemplate { get; init; }

    public required PreviewMotion Motion { get; init; }

    public void PostResolved()
    {
        inputManager.SubscribeToInputEvent(InputType.Horizontal, Motion.OnHorizontal);
        inputManager.SubscribeToInputEvent(InputType.Vertical, Motion.OnVertical);
        inputManager.SubscribeToInputEvent(InputType.TouchPadPress, Motion.OnTouchPadPress);
    }

    public void StartShow(Template? model, UiRect? place)
    {
        // Returns before anything changes, so a model that is already shown stays.
        if (model is null || place is null)
            return;

        targetRectangle = place;
        // Comes before the pivots are used, since taking the container is what sets them.
        container ??= TakeContainer();
        horizontalPivot.LocalRotation = verticalPivot.LocalRotation = Quaternion.Identity;
        StopShow();
        targetModel = poolManager.GetFromPool(model);
        targetBoxCollider = targetModel.Get<BoxCollider>();
        // A box longer in Z gets a quarter turn, which lays its long side along the pivot's X
        // axis.
        var yaw = targetBoxCollider.Size.X > targetBoxCollider.Size.Z ? WideModelYaw : LongModelYaw;
        targetModel.Transform.SetParent(verticalPivot);
        targetModel.Transform.SetLocalPose(Vector3.Zero, Rotations.Euler(0, yaw, 0));
    }

    public void StopShow()
    {
        if (targetModel is not null)
            poolManager.ReturnToPool(targetModel);

        // Cleared so that a second StopShow does not return the same model again.
        targetModel = null;
    }

    public void SetVisible(bool visible) => container?.SetActive(visible);

    public void TriggerModelAction() => targetModel?.FindInChildren<Animator>()?.SetTrigger(ActionAnimationStateName);

    public SceneObject? GetTargetModel() => targetModel;

    protected override void OnLateFrame()
    {
        if (targetModel is null)
            return;

        Motion.Turn(horizontalPivot, verticalPivot, uiCameraManager.GetCameraRightDirection());
        Fit();
    }

    SceneObject TakeContainer()
    {
        var taken = poolManager.GetFromPool(ContainerTemplate);
        Stage.Keep(taken);
        horizontalPivot = taken.Transform.Children[0];
        verticalPivot = horizontalPivot.Children[0];
        return taken;
    }

    void Fit()
    {
        // A screen that has only just opened has not been laid out yet.
        UiSystem.Settle();
        var (size, camera) = (targetBoxCollider.Size, uiCameraManager.GetCameraPosition());
        // At least one unit each way, so that an empty rectangle does not lead to a division by
        // zero.
        var room = Vector2.Max(targetRectangle.Extent, Vector2.One) * ReferenceBox / ReferenceRectangle;
        // The larger of X and Z counts as the width, because the model turns about its vertical
        // axis. A rectangle of 500 by 250 has room for 2 by 1, so a box of 4 by 1 by 2 needs twice
        // the reference distance for its width and once for its height, and stands at 12 metres.
        var distance = MathF.Max(MathF.Max(size.X, size.Z) / room.X, size.Y / room.Y) * ReferenceDistance;
        var place = targetRectangle.Transform.PointToWorld(new Vector3(targetRectangle.Area.Center, 0));
        // The canvas plane is CanvasPlaneDistance away, so the division gives the offset for one
        // metre of depth. The collider's centre is taken off because a model's origin need not be
        // the middle of its box.
        container!.Transform.Position = camera + (place - camera) / CanvasPlaneDistance * distance - targetBoxCollider.Centre;
    }
}
