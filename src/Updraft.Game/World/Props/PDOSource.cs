using Updraft.Game.Player.Models;

namespace Updraft.Game.World.Props;

/// <summary>Tells the player's sensors which prop a collider belongs to.</summary>
public sealed class PDOSource : BaseSource
{
    public override SourceOwnerType GetSourceOwnerType() => SourceOwnerType.PDO;
}
