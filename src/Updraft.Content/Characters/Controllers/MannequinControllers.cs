/*
 * Runs one layer that idles, waves on "Action" and shows whatever clip fills a preview slot. The
 * game overrides a slot and fires the trigger of the same number, which interrupts any state.
 * "AnimationType" then decides whether the preview falls back to "Idle" or stays.
 */
using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using static Updraft.Engine.Animation.AnimatorParameter;
using static Updraft.Engine.Animation.Transition;

namespace Updraft.Content.Characters.Controllers;

/// <summary>What the player's double plays in the menus.</summary>
public static class MannequinControllers
{
    const int IdleAfterFinish = 0;

    /// <summary>Two preview states take turns, so that one preview can fade into the next.</summary>
    public static readonly AnimatorController Preview = new("Mannequin")
    {
        Parameters = [Trigger("Preview1"), Trigger("Preview2"), Int("AnimationType"), Trigger("Action")],
        Layers =
        [
            new()
            {
                FromAnyState =
                    [To("PreviewAnimation").When("Preview1").Over(0.25f), To("PreviewAnimation2").When("Preview2").Over(0.25f)],
                States =
                [
                    new("Idle", Idles.Stand) { Exits = [To("Action").When("Action")] },
                    new("Action", Gestures.Wave) { Exits = [To("Idle").After(0.9f).Over(0.3f)] },
                    Previewing("PreviewAnimation"),
                    Previewing("PreviewAnimation2"),
                ],
            },
        ],
    };

    /// <summary>
    /// The state and its slot share one name, which the transitions and overrides must match. With
    /// a non-zero "AnimationType" only a preview trigger leads out.
    /// </summary>
    static AnimatorState Previewing(string slot) =>
        new(slot, Gestures.Wave.InSlot(slot))
        {
            Exits = [To("Idle").When("AnimationType", IdleAfterFinish).After(0.9f).Over(0.3f)],
        };
}
