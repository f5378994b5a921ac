namespace Updraft.Game.Player.Models;

/// <summary>Marks a collider of a person's model as a part of the body, which scales the damage of a shot.</summary>
public sealed class Hittable : Component
{
    public BodyPartType BodyPartType { get; init; }
}

/// <summary>The parts of a body that take different damage.</summary>
public enum BodyPartType
{
    Body = 0,
    Head = 1,
}
