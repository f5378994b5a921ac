/*
 * Checks how CheckValueCarDecision holds a measure against its value, using a subclass whose
 * measure the test supplies.
 */
using Updraft.Game.World.AiCars.Behaviour;
using Updraft.Game.World.AiCars.Behaviour.Decisions;

namespace Updraft.Game.Tests.World.AiCars;

public sealed class CarDecisionTests
{
    /// <summary>
    /// At 1, a gap of 0.0000005 still counts as equal and one of 0.00001 does not. An operation
    /// outside the enum decides false, even for equal numbers.
    /// </summary>
    [Theory]
    [InlineData(OperationsFunc.LessThan, 0.5f, 1, true)]
    [InlineData(OperationsFunc.LessThan, 1, 1, false)]
    [InlineData(OperationsFunc.GreaterThan, 1, 1, false)]
    [InlineData(OperationsFunc.Equal, 0.9999995f, 1, true)]
    [InlineData(OperationsFunc.Equal, 0.99999f, 1, false)]

    // Near zero the tolerance does not shrink to nothing.
    [InlineData(OperationsFunc.Equal, 0, float.Epsilon, true)]
    [InlineData((OperationsFunc)7, 1, 1, false)]
    public void AMeasureIsHeldAgainstItsValue(OperationsFunc operation, float measure, float value, bool expected) =>
        Assert.Equal(expected, new Measured(measure, operation, value).GetDecision(null!));

    sealed record Measured(float Measure, OperationsFunc Operation, float Value) : CheckValueCarDecision(Operation, Value)
    {
        /// <summary>
        /// The runner is never read, which is why the test can pass null for it.
        /// </summary>
        protected override float GetCheckValue(CarBehaviourController runner) => Measure;
    }
}
