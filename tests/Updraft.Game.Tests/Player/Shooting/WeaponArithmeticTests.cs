/*
 * Checks the sums behind a shot on their own: damage by range and body part, spread over time,
 * whether a shot through a car meets the person in a seat, and the effect of stats on a drawn
 * weapon. Most go straight to ShootUtils with the record that Pistol makes, so the expected
 * numbers follow from the values set there. A TestGame is made only where a test needs scene
 * objects.
 */
using NSubstitute;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Shooting;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Shooting;

public sealed class WeaponArithmeticTests
{
    readonly RangeWeaponInfo pistol = Pistol();

    /// <summary>A fresh one each time, since a gun's record holds the rounds left in its clip.</summary>
    internal static RangeWeaponInfo Pistol() => new()
    {
        WeaponName = WeaponIds.P20,
        WeaponSlot = WeaponSlot.Pistol,
        ShopCategory = ShopCategory.Pistols,
        AmmoType = AmmoIds.Calibre9mm,
        Damage = 30,
        FireRate = 2,
        ReloadSpeed = 1,
        CartridgeClipSize = 10,
        MaxRange = 40,
        RangeModifier = 0.5f,
        Stability = 20,
        StartScatter = 0.01f,
        ScatterRecoveryTime = 1,
        DamageStat = StatTypes.PistolDamage,
        CartridgeClipSizeStat = StatTypes.PistolClip,
    };

    /// <summary>
    /// The numbers fit full damage below MaxRange and, from there on, a factor of RangeModifier to
    /// the power of range / MaxRange: at 40, 30 * 0.5 = 15. At 50 it is 30 * 0.5^1.25, about 12.6,
    /// which a head doubles to 25.2.
    /// </summary>
    [Theory]
    [InlineData(BodyPartType.Body, 39, 30)]
    [InlineData(BodyPartType.Body, 40, 15)]
    [InlineData(BodyPartType.Head, 50, 25.2f)]
    public void DamageDependsOnBodyPartAndRange(BodyPartType part, float range, float expected) =>
        Assert.Equal(expected, ShootUtils.CalculateDamage(pistol, new Hittable { BodyPartType = part }, range), 0.05f);

    /// <summary>
    /// The spread falls from 0.07 to StartScatter within ScatterRecoveryTime, but not evenly:
    /// halfway it is 0.029, below the midpoint of 0.04.
    /// </summary>
    [Theory]
    [InlineData(0, 0.07f)]
    [InlineData(0.5f, 0.029f)]
    [InlineData(1.01f, 0.01f)]
    public void TheSpreadSettlesAfterAShot(float seconds, float expected) =>
        Assert.Equal(expected, ShootUtils.GetScatterValue(pistol, seconds), 0.0005f);

    [Theory]
    [InlineData(0, 0.5f, -1, true)]
    [InlineData(0, 0.5f, 1, false)]
    [InlineData(0, 1.2f, -1, false)]
    [InlineData(0.4f, 0.5f, -1, false)]
    public void AShotThroughTheSideOfACarFindsOnlyWhoeverSitsInItsWay(float along, float height, float heading, bool expected)
    {
        using var game = new TestGame();
        var seat = new SceneObject("Car").AddChild("Seat", new Vector3(5, 0, 5), Rotations.Yaw(40)).Transform;
        // The offset is in world axes although the seat is turned by 40 degrees. The hole is one
        // metre to the side, so only a heading of -1 leads to the seat; a height of 1.2 passes
        // over the limit of 1, and 0.4 along misses the radius of 0.3.
        var hole = seat.Position + new Vector3(1, height, along);

        Assert.Equal(expected, ShootUtils.CheckBodyAtPositionHitted(hole, Vector3.Right * heading, seat, 0.3f, 1, out _));
    }

    /// <summary>A gun that settles at once, and a shot straight down on a seat, would otherwise divide by zero.</summary>
    [Fact]
    public void DegenerateShotsStillGiveNumbers()
    {
        using var game = new TestGame();
        // ScatterRecoveryTime is not set up, so the substitute returns 0 for it.
        var steady = Substitute.For<IRangeWeapon>();
        steady.StartScatter.Returns(0.01f);
        steady.Stability.Returns(20);
        var seat = new SceneObject("Car").AddChild("Seat", new Vector3(5, 0, 5)).Transform;

        var isHit = ShootUtils.CheckBodyAtPositionHitted(seat.Position + Vector3.Up, Vector3.Down, seat, 0.3f, 1, out var hitPos);

        Assert.Equal((0.01f, false, Vector3.Zero), (ShootUtils.GetScatterValue(steady, 0), isHit, hitPos));
    }

    [Fact]
    public void StatsImproveTheDrawnWeaponWhileItsRoundsStayInTheRecord()
    {
        HashSet<WeaponInfo> owned = [pistol];
        // The record names stats only for damage and clip size. Damage becomes 30 * 1.25 = 37.5,
        // the clip 10 * 1.25 = 12.5 cut to 12, and the fire rate stays 2.
        var drawn = (IRangeWeapon)ResultingWeapon.Calculate(pistol, stat => stat == StatTypes.None ? 0 : 0.25f);
        drawn.CartridgeAmmo = 7;

        Assert.Equal((37.5f, 12, 2f), (drawn.Damage, drawn.CartridgeClipSize, drawn.FireRate));
        Assert.Equal(7, pistol.CartridgeAmmo);
        // The set finds the record by its hash, so the hash must not change with the rounds
        // written through the drawn weapon.
        Assert.Contains(pistol, owned);
    }
}
