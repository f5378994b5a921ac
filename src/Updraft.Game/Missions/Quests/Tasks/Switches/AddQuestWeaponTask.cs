using Updraft.Game.Core.Keys;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Lends the player a weapon with endless ammunition, in place of their own.</summary>
public sealed class AddQuestWeaponTask : InstantTask
{
    [SelectiveString(nameof(Weapon))]
    public required string QuestWeaponName { get; init; }

    protected override void Act() => References.Staging.EquipQuestWeapon(QuestWeaponName);
}
