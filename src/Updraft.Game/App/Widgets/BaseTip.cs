using Updraft.Engine.Animation;

namespace Updraft.Game.App.Widgets;

/// <summary>
/// A HUD hint that waits unseen until it is called for, then animates until it is clicked, its element is hidden or the
/// time it was given to finish has run out.
/// </summary>
public class BaseTip : Component
{
    public const string ShopButtonAnimationState = "NeedAnimate";

    bool shouldActivate;

    /// <summary>Real time at which it goes for good, once what it asked for has come about; none until then.</summary>
    float? endsAt;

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

    /// <summary>Lets it animate a little longer, so that the player sees what it pointed at, and then hides it for good.</summary>
    public void EndAfter(float seconds) => endsAt ??= Clock.UnscaledNow + seconds;

    protected override void OnFrame()
    {
        if (shouldActivate)
            return;

        if (Clock.UnscaledNow >= endsAt)
        {
            Object.SetActive(false);
            return;
        }

        if (AnimationElement.IsActiveSelf)
            Animator.SetBool(ShopButtonAnimationState, true);
        else
            Object.SetActive(false);
    }
}
