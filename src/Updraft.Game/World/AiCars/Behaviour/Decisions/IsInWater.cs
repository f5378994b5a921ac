using Updraft.Game.Player.Water;
using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether the car stands in water of one of these depths.</summary>
public sealed record IsInWater(params WaterInteractionType[] InWaterTypes) : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) =>
        InWaterTypes.Contains(runner.World.Water.GetWaterInteractionType(runner.Vehicle.Root.Position));
}
