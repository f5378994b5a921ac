using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>Whether the car is slower than so many metres a second.</summary>
public sealed record CheckVelocityDecision(float MinVelocity) : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => runner.Vehicle.Body.Velocity.Length() < MinVelocity;
}
