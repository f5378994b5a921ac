using Updraft.Engine.Physics;

namespace Updraft.Content;

/// <summary>The game's layers, and which of them meet. The masks that queries and cameras use are in <see cref="Masks"/>.</summary>
public static class Layers
{
    /// <summary>Buildings, walls, trees and whatever else has no layer of its own.</summary>
    public const int Scenery = 0;

    /// <summary>Streets, pavements, grass, ramps and the sea bed.</summary>
    public const int Ground = 1;

    /// <summary>The invisible walls round the world. They stop bodies, and no query sees them.</summary>
    public const int Boundary = 2;

    /// <summary>An explosion parks its own wreck here while it looks for victims. The rules rely on this number.</summary>
    public const int Overlooked = 4;

    public const int UI = 5;
    public const int Player = 8;

    /// <summary>The player's limbs while knocked down. Those of other people stay on <see cref="Npc"/>.</summary>
    public const int Ragdoll = 9;

    public const int Vehicle = 10;
    public const int Prop = 11;

    /// <summary>Triggers that feel for obstacles: the player's three sensors and the camera's probe.</summary>
    public const int Sensor = 12;

    /// <summary>Triggers that wait for somebody: vehicle entries, pick-ups, quest points and danger areas.</summary>
    public const int Zone = 13;

    /// <summary>What the player fires or throws. It passes through the player.</summary>
    public const int Projectile = 14;

    /// <summary>Everybody but the player, walking or fallen. The rules rely on this number.</summary>
    public const int Npc = 15;

    /// <summary>What other people fire. It passes through them.</summary>
    public const int NpcProjectile = 16;

    /// <summary>Balloons can be shot, and bump into nothing.</summary>
    public const int Balloon = 17;

    /// <summary>The bars across a lane at a red light, which only the traffic's sensors see.</summary>
    public const int TrafficBlocker = 18;

    /// <summary>Parts that only shots find, such as the occupant of a seat.</summary>
    public const int HitZone = 19;

    public const int DistantCity = 20;
    public const int Sky = 21;

    /// <summary>The shop's mannequin and the models on show.</summary>
    public const int Preview = 23;

    /// <summary>The bars along the kerb at a red light for people, which only walkers' sensors see.</summary>
    public const int WalkerBlocker = 24;

    /// <summary>
    /// What hides the player from the camera without standing in anybody's way: awnings, and the boxes of traffic lights. It meets
    /// nothing, and only the camera's queries see it.
    /// </summary>
    public const int CameraScreen = 25;

    public static CollisionMatrix CreateMatrix() => new CollisionMatrix()
        .Allow(Player, Scenery, Ground, Boundary, Vehicle, Prop, Npc)
        .Allow(Ragdoll, Scenery, Ground, Boundary, Vehicle, Prop, Npc, Ragdoll)
        .Allow(Npc, Scenery, Ground, Boundary, Vehicle, Prop, Npc)
        .Allow(Vehicle, Scenery, Ground, Boundary, Vehicle, Prop)
        .Allow(Prop, Scenery, Ground, Boundary, Prop)
        .Allow(Scenery, Scenery, Ground, Boundary)
        .Allow(Projectile, Scenery, Ground, Vehicle, Prop, Npc, Balloon)
        .Allow(NpcProjectile, Scenery, Ground, Vehicle, Prop, Player, Ragdoll)
        .Allow(Sensor, Scenery, Vehicle, Prop, Npc)
        .Allow(Zone, Player, Ragdoll, Vehicle);
}
