namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>Which of a tyre's two friction curves read their own slip less the other one.</summary>
public enum SlipDependenceMode
{
    Dependent = 0,
    Forward = 1,
    Sideways = 2,
    Independent = 3,
}
