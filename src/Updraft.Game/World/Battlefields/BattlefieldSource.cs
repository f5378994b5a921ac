namespace Updraft.Game.World.Battlefields;

/// <summary>One sign of violence, for as long as it is fresh.</summary>
sealed class BattlefieldSource(int creatorID, BfSourceType sourceType)
{
    public int CreatorID => creatorID;
    public BfSourceType SourceType => sourceType;
    public Sphere Sphere { get; set; }
    public float LastUpdateTime { get; set; }
    public Battlefield? Battlefield { get; set; }
}
