using Updraft.Game.App.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Player.Inventory.Usables;

/// <summary>Restores a share of the player's health.</summary>
public sealed class UsableMedKit() : BaseUsableItem(ItemIds.SmallMedkit, InputType.UseMedKit)
{
    IPlayerManager player = null!;

    public required float RestoreHPProcent { get; init; }

    protected override bool IsNeeded => player.IsAlive() && player.GetPlayerHP() < player.GetPlayerMaxHP();

    public override void Init(VessorContext context)
    {
        base.Init(context);
        player = context.GetBean<IPlayerManager>();
    }

    protected override bool IsLow() => player.GetPlayerHP() <= player.GetPlayerMaxHP() * ValueProcentForAuto;

    protected override bool TryRestore()
    {
        // A quest can freeze health, and then the whole stock would go for nothing.
        var before = player.GetPlayerHP();
        player.HealPlayer(player.GetPlayerMaxHP() * RestoreHPProcent);
        return player.GetPlayerHP() > before;
    }
}
