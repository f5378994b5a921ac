namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that notice a fight nearby.</summary>
public interface IBattlefieldReact : IDialableManager
{
    /// <summary>The body stands inside a battlefield; it is a member when it caused one of the battlefield's sources.</summary>
    void IDInBattlefield(int objID, int bfID, bool idIsMemberBf, Vector3 bfCenter, float bfRadius);
}
