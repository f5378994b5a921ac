namespace Updraft.Engine.Physics.Solver;

/// <summary>Leads from a shape in the solver back to the collider it stands for. Every shape in the solver has it.</summary>
interface IFixtureShape
{
    Fixture Fixture { get; }
}
