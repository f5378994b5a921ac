using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour.Decisions;

/// <summary>How a measure is held against a value.</summary>
public enum OperationsFunc
{
    LessThan = 0,
    GreaterThan = 1,
    Equal = 2,
}

/// <summary>Holds some measure of a car against an authored value.</summary>
public abstract record CheckValueCarDecision(OperationsFunc Operation, float Value) : IDecision<CarBehaviourController>
{
    public bool GetDecision(CarBehaviourController runner) => Operation switch
    {
        OperationsFunc.LessThan => GetCheckValue(runner) < Value,
        OperationsFunc.GreaterThan => GetCheckValue(runner) > Value,
        _ => Scalar.NearlyEqual(GetCheckValue(runner), Value),
    };

    protected abstract float GetCheckValue(CarBehaviourController runner);
}
