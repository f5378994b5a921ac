namespace Updraft.Engine.Animation;

/// <summary>The kinds of value that steer an animator.</summary>
public enum ParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition uses it up.</summary>
    Trigger,
}

/// <summary>A value through which the game steers a controller.</summary>
public sealed record AnimatorParameter(string Name, ParameterType Type, float Initial)
{
    public static AnimatorParameter Float(string name, float initial = 0) => new(name, ParameterType.Float, initial);

    public static AnimatorParameter Int(string name, int initial = 0) => new(name, ParameterType.Int, initial);

    public static AnimatorParameter Bool(string name, bool initial = false) => new(name, ParameterType.Bool, initial ? 1 : 0);

    public static AnimatorParameter Trigger(string name) => new(name, ParameterType.Trigger, 0);
}
