using Updraft.Content.Characters.Clips;
using Updraft.Engine.Animation;
using static Updraft.Engine.Animation.AnimatorParameter;
using static Updraft.Engine.Animation.Transition;

namespace Updraft.Content.Characters.Controllers;

/// <summary>What a knocked-down body plays.</summary>
public static class RagdollControllers
{
    /// <summary>
    /// Leaves the bones alone until "StandUp". It cuts straight to the clip, as the game blends from the fallen pose.
    /// </summary>
    public static readonly AnimatorController StandUp = new("StandUp")
    {
        Parameters = [Trigger("StandUp"), Bool("StandUpFromChest"), Trigger("Reset")],
        Layers =
        [
            new()
            {
                FromAnyState =
                [
                    To("FromChest").When("StandUp").When("StandUpFromChest").Over(0),
                    To("FromBack").When("StandUp").Over(0),
                    To("Limp").When("Reset").Over(0),
                ],
                States = [new("Limp"), new("FromBack", GettingUp.FromBack), new("FromChest", GettingUp.FromChest)],
            },
        ],
    };
}
