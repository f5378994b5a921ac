/*
 * Marks a button with a gold ring that grows and fades in a loop. Tip builds a stretched box
 * inside the button, puts the ring, an Animator and a BaseTip on it, and ties the button's click
 * to the tip. The clip, its property and the controller are static, so the tips share them.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.UI;
using Updraft.Game.App.Widgets;

namespace Updraft.Content.Screens.Kit;

/// <summary>The HUD's hints: a ring that pulses round the button they point to.</summary>
public static class Tips
{
    const string Ring = "TipRing";
    const float PulseSeconds = 1.1f;

    static readonly AnimatedProperty opacity =
        AnimatedProperty.Of<UiGroup>(group => group.Opacity, (group, to) => group.Opacity = to);

    /// <summary>
    /// The ring fades in by 0.15 s and is clear again at 1.1 s, so its jump from 1.45 back to full
    /// size is not seen when the loop restarts.
    /// </summary>
    static readonly AnimationClip pulse = new("Pulse", PulseSeconds)
    {
        Loops = true,
        Tracks =
        [
            AnimatedProperty.Scale.On(Ring).Through((0, 1), (PulseSeconds, 1.45f)),
            opacity.On(Ring).Through((0, 0), (0.15f, 1), (PulseSeconds, 0)),
        ],
    };

    static readonly AnimatorController controller = new("Tip")
    {
        Parameters = [AnimatorParameter.Bool(BaseTip.ShopButtonAnimationState)],
        Layers =
        [
            new AnimatorLayer
            {
                States =
                [
                    new("Still") { Exits = [Transition.To("Pulsing").When(BaseTip.ShopButtonAnimationState)] },
                    new("Pulsing", pulse),
                ],
            },
        ],
    };

    /// <summary>Puts one of the <see cref="TipType"/> hints on a round button, whose click dismisses it.</summary>
    public static BaseTip Tip(this Button button, string tipName)
    {
        var root = button.Box("Tip").Stretched();
        // The clip's tracks find the ring by this name, and the opacity track needs the UiGroup on
        // it.
        var ring = root.Picture(Shapes.ThickRing, Theme.Gold).Named(Ring).Stretched(-6).With(new UiGroup());
        var animator = root.Object.Add(new Animator { Controller = controller, UsesUnscaledTime = true });
        var tip = root.Object.Add(new BaseTip { AnimationElement = ring.Object, Animator = animator, TipName = tipName });
        button.Clicked += tip.OnClick;
        return tip;
    }
}
