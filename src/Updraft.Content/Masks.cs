using static Updraft.Content.Layers;

namespace Updraft.Content;

/// <summary>The sets of <see cref="Layers"/> that the game's queries and cameras see, named for the question they answer.</summary>
public static class Masks
{
    /// <summary>What never moves: where a teleport may land, what shelters from a blast, what the camera stays out of.</summary>
    public static readonly LayerMask World = LayerMask.Of(Scenery, Ground);

    /// <summary>What no camera goes into: the world, and the canvases of awnings and parasols, which stop nothing else.</summary>
    public static readonly LayerMask CameraWalls = LayerMask.Of(Scenery, Ground, CameraScreen);

    /// <summary>
    /// What the camera behind a person keeps out of: the world, the vehicles that he may stand beside, the street furniture, whose
    /// lamp posts it looks past for a moment as it does a tree's trunk, the passers-by, whom it looks past in the same way, and the
    /// awnings and signals overhead.
    /// </summary>
    public static readonly LayerMask PersonCameraObstacles = LayerMask.Of(Scenery, Ground, Vehicle, Prop, Npc, CameraScreen);

    /// <summary>What people stand on, and get up on after a fall.</summary>
    public static readonly LayerMask Footing = LayerMask.Of(Scenery, Ground, Vehicle, Prop);

    /// <summary>
    /// What wheels roll on and an overturned car lies on. Without vehicles, so that a wheel never finds its own car.
    /// </summary>
    public static readonly LayerMask WheelGround = World;

    /// <summary>What the player's shots hit, and what the camera's focus ray finds.</summary>
    public static readonly LayerMask PlayerShots = LayerMask.Of(Scenery, Ground, Vehicle, Prop, Npc, Balloon, HitZone);

    /// <summary>What other people's shots hit, and what blocks their sight.</summary>
    public static readonly LayerMask NpcShots = LayerMask.Of(Scenery, Ground, Vehicle, Prop, Npc, Layers.Player, Ragdoll, HitZone);

    /// <summary>What an explosion reaches. Scenery would fill its buffer before anybody was found.</summary>
    public static readonly LayerMask Blast = LayerMask.Of(Layers.Player, Ragdoll, Npc, Vehicle, Prop);

    /// <summary>Who is told of a fight nearby.</summary>
    public static readonly LayerMask Bystanders = LayerMask.Of(Npc, Vehicle);

    /// <summary>What is cleared away to make room for a quest.</summary>
    public static readonly LayerMask Clearable = LayerMask.Of(Npc, Vehicle, Prop);

    /// <summary>What makes a spawn point taken.</summary>
    public static readonly LayerMask SpawnBlockers = LayerMask.Of(Layers.Player, Ragdoll, Npc, Vehicle);

    /// <summary>What traffic brakes for.</summary>
    public static readonly LayerMask TrafficObstacles = LayerMask.Of(Layers.Player, Ragdoll, Npc, Vehicle, Prop, TrafficBlocker);

    /// <summary>What a pedestrian steps round.</summary>
    public static readonly LayerMask WalkerObstacles = LayerMask.Of(Scenery, Layers.Player, Ragdoll, Npc, Vehicle, Prop);

    /// <summary>What bars the way to or from a vehicle's door, and what nobody is stood up inside of.</summary>
    public static readonly LayerMask DoorObstacles = LayerMask.Of(Scenery, Vehicle, Prop);

    /// <summary>What the main camera draws.</summary>
    public static readonly LayerMask MainView = LayerMask.All.Without(UI, DistantCity, Sky, Preview);
}
