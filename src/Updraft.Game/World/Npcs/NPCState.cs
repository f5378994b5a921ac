namespace Updraft.Game.World.Npcs;

/// <summary>What is being done with a person who has left the crowd.</summary>
public enum NPCState
{
    /// <summary>Not yet shown, or removed.</summary>
    None = 0,

    /// <summary>Stands about, while those who matter more do the thinking.</summary>
    Waiting = 1,

    /// <summary>Follows a behaviour graph.</summary>
    Smart = 2,

    Ragdoll = 3,

    /// <summary>Hangs limp from a balloon.</summary>
    Aerostat = 4,
}
