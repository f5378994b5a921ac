namespace Updraft.Engine.Animation;

enum Comparison
{
    Equal,
    Above,
    Below,
}

/// <summary>A test of one parameter. Flags count as 0 and 1.</summary>
readonly record struct Condition(string Parameter, Comparison Comparison, float Value)
{
    public bool HoldsFor(float actual) => Comparison switch
    {
        Comparison.Above => actual > Value,
        Comparison.Below => actual < Value,
        _ => actual == Value,
    };
}
