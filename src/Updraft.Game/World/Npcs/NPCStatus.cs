namespace Updraft.Game.World.Npcs;

/// <summary>One person. The same object follows them from the pavement into a fight or a car seat, and is never copied.</summary>
public sealed class NPCStatus(int id, NPCInfo info)
{
    public int NPCID { get; } = id;
    public NPCInfo NPCInfo { get; } = info;

    /// <summary>It may fall below 0.</summary>
    public float CurrentHP { get; set; } = info.MaxHealth;

    public bool IsDead { get; set; }

    /// <summary>The game time from which the body's last seconds in the world are counted.</summary>
    public float NPCDieTime { get; set; }
}
