using Updraft.Engine.Animation;

namespace Updraft.Game.App.Widgets;

/// <summary>
/// A HUD hint that waits unseen until it is called for, then animates until it is clicked or its element is hidden.
/// </summary>
public class BaseTip : Component
{
    public const string ShopButtonAnimationState = "NeedAnimate";

    bool shouldActivate;

    public required SceneObject AnimationElement { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>One of <see cref="TipType"/>.</summary>
    public required string TipName { get; init; }

    public string GetTipName() => TipName;

    public void Init(bool needShow)
    {
        if (!needShow)
        {
            Object.SetActive(false);
            return;
        }

        shouldActivate = true;
        AnimationElement.SetActive(false);
    }

    public void ActivateAnimationElement()
    {
        AnimationElement.SetActive(true);
        Animator.SetBool(ShopButtonAnimationState, true);
        shouldActivate = false;
    }

    public void OnClick() => Object.SetActive(false);

    protected override void OnFrame()
    {
        if (shouldActivate)
            return;

        if (AnimationElement.IsActiveSelf)
            Animator.SetBool(ShopButtonAnimationState, true);
        else
            Object.SetActive(false);
    }
}
