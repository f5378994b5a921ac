namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that the player can kick.</summary>
public interface IKickableManager : IDialableManager
{
    /// <summary>What all its bodies are, which sets the kick's damage and force.</summary>
    KickTargetType GetKickTargetType();

    /// <summary>
    /// The body was kicked by a foot at <paramref name="kickPos"/>, away from the player along <paramref name="kickDir"/>.
    /// </summary>
    void Kick(int id, float damage, float force, Vector3 kickPos, Vector3 kickDir);
}

/// <summary>What is kicked: a person, a vehicle or a prop.</summary>
public enum KickTargetType
{
    NPC = 0,
    Vehicle = 1,
    PDO = 2,
}
