namespace Updraft.Game.Core.Dialing;

/// <summary>What caused damage. It decides the defence that applies, and the sound and effect of the hit.</summary>
public enum DamageType
{
    Simple = 0,
    Blunt = 100,
    Slice = 200,
    Fire = 300,
    Water = 400,
    Collision = 500,
    Energy = 600,
    Bullet = 700,
    Fall = 800,
}
