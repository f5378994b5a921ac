/*
 * Takes one reading of the player's abilities, as a table from stat name to figure that can be
 * compared with a later one. ReadAll makes a fresh instance and runs the Read methods in turn,
 * each of which adds its figures to the shared dictionary. Most figures that need a trial come
 * from ChangeOf, which reads a gauge before and after an action. The player is really struck,
 * drained, driven and put in the water, so the methods restore what they need before they measure.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Player.Actors;
using static Updraft.Game.Core.Keys.StatTypes;

namespace Updraft.Dev.Scenarios.Menus;

/// <summary>Measures in play what each skill promises to improve. Losses are negative, so that more is always better.</summary>
sealed class SkillGauges(GameDriver game)
{
    /// <summary>
    /// The same for each kind of harm and in each reading, so that a difference between readings
    /// comes from the player's defences.
    /// </summary>
    const float Blow = 40;

    /// <summary>Metres to the left of the runway's middle: clear of the aircraft that stands ready at its head, wings and all.</summary>
    const float BesideTheAircraft = 9;

    /// <summary>One for each family of skills, with a clip that is big enough to grow by a fifth.</summary>
    static readonly string[] Guns =
        [WeaponIds.P20, WeaponIds.Chick, WeaponIds.T4, WeaponIds.MA, WeaponIds.MGun, WeaponIds.G4, WeaponIds.ImpulseRifle];

    readonly Dictionary<string, float> figures = [];

    /// <returns>A figure for each stat.</returns>
    public static Dictionary<string, float> ReadAll(GameDriver game)
    {
        var gauges = new SkillGauges(game);
        game.TeleportTo(Places.Apron);
        gauges.ReadWeapons();
        gauges.ReadDefences();
        gauges.ReadVitals();
        gauges.ReadDriving();
        gauges.ReadSwimming();
        return gauges.figures;
    }

    void ReadWeapons()
    {
        figures[MeleeDamage] = Drawn(WeaponIds.Fists).Damage;
        figures[SteelDamage] = Drawn(WeaponIds.Machete).Damage;

        var shop = game.Bean<ShopCatalogue>();
        figures[MaxMedKits] = shop.GetItemInfoView(ItemIds.SmallMedkit).MaxCount!.Value;
        figures[MaxArmorKits] = shop.GetItemInfoView(ItemIds.Armor).MaxCount!.Value;
        // The item data only names the stats that belong to a gun; the figures come from the gun
        // in the player's hands and from the shop's view of its ammo.
        foreach (var id in Guns)
        {
            var info = game.Bean<IDatabaseManager>().GetInfo<RangeWeaponInfo>(id);
            var gun = (IRangeWeapon)Drawn(id);
            figures[info.DamageStat] = gun.Damage;
            figures[info.FireRateStat] = gun.FireRate;
            figures[info.ReloadSpeedStat] = gun.ReloadSpeed;
            figures[info.CartridgeClipSizeStat] = gun.CartridgeClipSize;
            figures[info.MaxAmmoStat] = shop.GetItemInfoView(id).Ammo!.MaxAmmo;
        }

        shop.Forget();
    }

    IWeapon Drawn(string id)
    {
        game.Draw(id);
        return game.Inventory.GetCurrentWeapon();
    }

    void ReadDefences()
    {
        var player = game.Player;
        // Full armour for this one blow, so that the health lost shows how much the armour lets
        // through.
        player.AddArmor(player.GetPlayerMaxArmor());
        figures[ArmorPower] = HealthChange(() => Strike(DamageType.Fire));

        // Takes off as much as the armour can ever hold, so the blows that follow meet the body's
        // own defences.
        player.AddArmor(-player.GetPlayerMaxArmor());
        figures[MeleeDefence] = HealthChange(() => Strike(DamageType.Blunt));
        figures[BulletsDefence] = HealthChange(() => Strike(DamageType.Bullet));
        figures[ImpactDefence] = HealthChange(() => Strike(DamageType.Collision));
        figures[FallDefence] = HealthChange(() => Strike(DamageType.Fall));
        figures[ExplosionDefence] = HealthChange(Blast);
        game.Wait(8);
    }

    void Strike(DamageType kind) =>
        game.Player.Hit(game.Player.GetPlayerID(), RuntimeIds.None, Blow, kind, game.PlayerPosition, Vector3.Forward);

    /// <summary>
    /// No force, so that the blast harms without throwing the player about.
    /// </summary>
    void Blast() => game.Player.Explode(
        game.Player.GetPlayerID(), RuntimeIds.None, game.PlayerPosition, Vector3.Up,
        Blow, DamageType.Fire, force: 0, ForceKind.Impulse);

    /// <summary>
    /// Heals first, so that each harm starts from full health, and reads again directly after it,
    /// before regeneration can make up for any of it. Falling from 100 to 60 gives -40; a better
    /// defence that leaves 70 gives -30, which is more.
    /// </summary>
    float HealthChange(Action harm)
    {
        game.Player.HealPlayer(game.Player.GetPlayerMaxHP());
        return ChangeOf(game.Player.GetPlayerHP, harm);
    }

    void ReadVitals()
    {
        var player = game.Player;
        figures[MaxHP] = player.GetPlayerMaxHP();
        figures[MaxStamina] = player.GetPlayerMaxStamina();

        // Only makes room for health to recover; the change itself isn't kept.
        HealthChange(() => Strike(DamageType.Fire));
        figures[HPRegen] = RecoveryOf(player.GetPlayerHP);
        player.ChangeStamina(-player.GetPlayerMaxStamina());
        figures[StaminaRegen] = RecoveryOf(player.GetPlayerStamina);
    }

    /// <summary>
    /// Waits for the gauge to start rising, so the delay before recovery doesn't count, then takes
    /// the gain over two seconds. The gauge must have room to rise that long: one that fills up
    /// earlier would hide a faster recovery.
    /// </summary>
    float RecoveryOf(Func<float> gauge)
    {
        var lowest = gauge();
        game.WaitUntil(() => gauge() > lowest, 20);
        return ChangeOf(gauge, () => game.Wait(2));
    }

    void ReadDriving()
    {
        game.StartDriving(VehicleIds.Taxi, Places.Runway.Offset(-BesideTheAircraft, 0));
        game.Wait(1);
        figures[CarHealth] = game.VehicleHealth;
        game.WhileHolding([Key.W], () =>
        {
            // From a standstill, the speed gained in the first 1.5 seconds. The key stays down for
            // 9 more before the top speed is read.
            figures[CarAcceleration] = ChangeOf(() => game.ForwardSpeed, () => game.Wait(1.5f));
            game.Wait(9);
            figures[CarSpeed] = game.ForwardSpeed;
        });
        game.Brake();
        game.GetOut();
    }

    void ReadSwimming()
    {
        game.TeleportTo(Places.Shoreline);
        game.Face(Places.Shoreline.Heading);
        game.WhileHolding([Key.W], () =>
        {
            // The player walks in from the shore, so the measuring waits until he really swims.
            game.WaitUntil(() => game.Actor is ISwimmingPlayerActor);
            // Stamina falls, so the figure is negative, and a lower cost brings it closer to zero.
            figures[SwimmingStaminaCost] = ChangeOf(game.Player.GetPlayerStamina, () => game.Wait(5));
            figures[SwimmingSpeed] = game.Player.GetPlayerVelocity();
        });
        game.TeleportTo(Places.Apron);
        // Hands back a player who is on foot again, as the next reading expects.
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor);
    }

    static float ChangeOf(Func<float> gauge, Action meanwhile)
    {
        var before = gauge();
        meanwhile();
        return gauge() - before;
    }
}
