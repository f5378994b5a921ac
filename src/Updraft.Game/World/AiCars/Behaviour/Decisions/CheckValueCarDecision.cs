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
    /// <summary>The smallest tolerance of a comparison for equality, for values at or near zero.</summary>
    const float LeastTolerance = 8 * float.Epsilon;

    /// <summary>The tolerance of a comparison for equality, as a share of the larger value.</summary>
    const float RelativeTolerance = 0.000001f;

    /// <summary>The measure is read once. An operation that is not one of the three is never true.</summary>
    public bool GetDecision(CarBehaviourController runner)
    {
        var measure = GetCheckValue(runner);
        return Operation switch
        {
            OperationsFunc.LessThan => measure < Value,
            OperationsFunc.GreaterThan => measure > Value,
            OperationsFunc.Equal => IsNearly(measure, Value),
            _ => false,
        };
    }

    static bool IsNearly(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b)), LeastTolerance);

    protected abstract float GetCheckValue(CarBehaviourController runner);
}
