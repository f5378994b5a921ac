using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Events;
using Updraft.Game.Player.Experience;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Vitals;

namespace Updraft.Game.Missions.Hud;

/// <summary>Shows each of the HUD's hints once per installation, at the moment it first matters.</summary>
[PostResolveDependency(typeof(IPreferenceManager), typeof(ICommonGameView))]
public sealed class GameTips : Component, IPostResolved
{
    [Inject] readonly ICommonGameView view = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IPlayerManager playerManager = null!;
    [Inject] readonly IExpManager expManager = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;

    readonly HashSet<string> pending = [];
    bool isHealTipShown;

    public float HpPercentForShowHealTip { get; init; } = 50;

    /// <summary>
    /// Real seconds that the heal tip goes on for once health is back above its mark, a beat or two of its ring: a medkit
    /// that fired by itself is so seen to have done it, and the ring does not go on pulsing at full health.
    /// </summary>
    public float HealTipAfterglow { get; init; } = 2.5f;

    public void PostResolved()
    {
        foreach (var tip in view.GetTips())
        {
            bool isPending = preferenceManager.LoadValue(tip.TipName, true);
            tip.Init(isPending);
            if (isPending)
                pending.Add(tip.TipName);
        }

        expManager.AddListener<PlayerLevelUpEvent>(_ => ShowOnce(TipType.FirstLevelUP));
        inventoryManager.AddListener<ChangeAmmoCountEvent>(CheckAmmo);
        inventoryManager.AddListener<ChangeCurrentWeaponEvent>(change =>
        {
            if (change.WeaponParametrs.NewCurrentWeapon?.WeaponType > WeaponType.Melee)
                CheckAmmo(change);
        });
    }

    protected override void OnFrame()
    {
        bool isLow = playerManager.GetPlayerHP() * 100 / playerManager.GetPlayerMaxHP() <= HpPercentForShowHealTip;
        if (isLow && ShowOnce(TipType.Heal))
            isHealTipShown = true;
        else if (!isLow && isHealTipShown)
        {
            isHealTipShown = false;
            view.EndTip(TipType.Heal, HealTipAfterglow);
        }
    }

    void CheckAmmo(InventoryEventParametrs change)
    {
        if (change.AmmoParametrs is { CurrentAmmoCount: 0, TotalAmmoCount: 0 })
            ShowOnce(TipType.ZeroAmmo);
    }

    /// <summary>False when it has been shown before.</summary>
    bool ShowOnce(string tipName)
    {
        if (!pending.Remove(tipName))
            return false;

        view.ActivateTip(tipName);
        preferenceManager.SaveValue(tipName, false);
        return true;
    }
}
