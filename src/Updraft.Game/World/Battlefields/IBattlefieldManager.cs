using Updraft.Game.Core.Container;

namespace Updraft.Game.World.Battlefields;

/// <summary>Gathers signs of violence into battlefields, and tells everybody who stands inside one.</summary>
public interface IBattlefieldManager : IBean
{
    /// <summary>Notes a sign of violence, which lasts for a second unless it is noted again.</summary>
    void RegisterSource(int creatorID, BfSourceType sourceType, Vector3 point, float radius);

    /// <summary>Appends the battlefield's sources to the list. It throws for a battlefield that does not exist.</summary>
    void GetBattlefieldMembers(int battlefieldID, List<BattlefieldMemberInfo> members);

    void ResetAllBattlefields();
    int GetBattlefieldsCount();
}

/// <summary>One source of a battlefield, and the body that caused it.</summary>
public readonly record struct BattlefieldMemberInfo(int MemberID, BfSourceType SourceType, Vector3 InitCenter, float InitRadius);
