using Updraft.Engine.Animation;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Player.Models;

namespace Updraft.Game.Menus.Shop;

/// <summary>
/// Dresses, arms and animates the player's double in the menus. A screen calls <see cref="Init"/> whenever it shows the model, and
/// <see cref="DeInit"/> before it puts it away.
/// </summary>
public sealed class ShopMannequin : Component
{
    const string AnimationTypeParameter = "AnimationType";
    const string IdleStateName = "Idle";

    /// <summary>They take turns, so that one preview can fade into the next.</summary>
    static readonly (string Slot, string Trigger)[] PreviewStates = [("PreviewAnimation", "Preview1"), ("PreviewAnimation2", "Preview2")];

    IPoolManager poolManager = null!;
    ClothesDresser dresser = null!;
    AnimatorController? originalController;
    OverrideSet overrideController = null!;
    SceneObject? currentWeaponModel;
    AnimationClip? curClip;
    int curPreviewAnimIndex;
    Vector3 startLocalPosition;
    Quaternion startLocalRotation;

    public required PlayerModelHelper Model { get; init; }

    public required Animator Animator { get; init; }

    public void Init(IPoolManager poolManager, IDatabaseManager databaseManager)
    {
        this.poolManager = poolManager;
        dresser ??= new ClothesDresser(databaseManager);
        originalController ??= Animator.Controller!;
        Animator.Controller = overrideController = new OverrideSet(originalController);

        // The previews are struck on the spot; a clip that walks must not carry the figure out of its frame.
        (startLocalPosition, startLocalRotation) = (Animator.Transform.LocalPosition, Animator.Transform.LocalRotation);
        Animator.AppliesRootMotion = false;
    }

    public void DeInit()
    {
        Animator.Transform.SetLocalPose(startLocalPosition, startLocalRotation);
        Animator.Controller = originalController;
        RedressToDefault();
    }

    /// <summary>Leaves the bare body, with nothing in its hand.</summary>
    public void RedressToDefault()
    {
        SetWeaponModel(null);
        SetClothes([]);
    }

    /// <summary>Dresses it in these clothes and accessories, and no others.</summary>
    public void SetClothes(IEnumerable<ClothesInfo> clothes) => dresser.Dress(Model, clothes);

    /// <summary>Puts on one more garment or accessory, in place of what holds its slots.</summary>
    public void PutCloth(ClothesInfo piece) => ClothesDresser.Put(Model, piece);

    public void SetWeaponModel(Template? model)
    {
        if (currentWeaponModel is not null)
            poolManager.ReturnToPool(currentWeaponModel);

        currentWeaponModel = null;
        if (model is null)
            return;

        // The same pool arms the player, so the model must go back on the layer it came with.
        var weapon = currentWeaponModel = poolManager.GetFromPool(model);
        var ownLayer = weapon.Layer;
        poolManager.AddBeforeReturnEvent(weapon, returned => returned.SetLayerThroughout(ownLayer));
        weapon.SetLayerThroughout(Object.Layer);
        weapon.Transform.SnapTo(Model.WeaponPlaceholder!);
    }

    /// <summary>
    /// Plays a preview, unless it is playing already. With no clip, whatever plays runs out into the idle pose, and is still the
    /// one not to restart.
    /// </summary>
    public void Animate(AnimationClip? clip, ShopPreviewAnimationType type)
    {
        if (clip == curClip && Animator.CurrentState(0).Name != IdleStateName)
            return;

        foreach (var state in PreviewStates)
            Animator.ResetTrigger(state.Trigger);

        Animator.SetInt(AnimationTypeParameter, (int)(clip is null ? ShopPreviewAnimationType.IdleAfterFinish : type));
        if (clip is null)
            return;

        curClip = clip;

        var (slot, trigger) = PreviewStates[curPreviewAnimIndex];
        curPreviewAnimIndex = (curPreviewAnimIndex + 1) % PreviewStates.Length;
        overrideController[slot] = clip;
        Animator.SetTrigger(trigger);
    }
}
