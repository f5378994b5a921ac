/*
 * Adds armour as a share of the player's maximum through the player manager, which Init must fetch
 * before the other overrides can run.
 */
using Updraft.Game.App.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Player.Inventory.Usables;

/// <summary>Restores a share of the player's armour.</summary>
public sealed class UsableArmor() : BaseUsableItem(ItemIds.Armor, InputType.UseArmor)
{
    IPlayerManager player = null!;
    /// <summary>
    /// Worked out on the first IsLow call and then kept: a maximum of 200 and a ValueProcentForAuto
    /// of 0.25 give 50.
    /// </summary>
    float? minArmorToAutoUse;

    public required float AddArmorProcent { get; init; }

    protected override bool IsNeeded => player.IsAlive() && player.GetPlayerArmor() != player.GetPlayerMaxArmor();

    public override void Init(VessorContext context)
    {
        base.Init(context);
        player = context.GetBean<IPlayerManager>();
    }

    protected override bool IsLow() =>
        player.GetPlayerArmor() <= (minArmorToAutoUse ??= player.GetPlayerMaxArmor() * ValueProcentForAuto);

    protected override bool TryRestore()
    {
        player.AddArmor(player.GetPlayerMaxArmor() * AddArmorProcent);
        return true;
    }
}
