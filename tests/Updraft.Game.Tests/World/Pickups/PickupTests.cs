/*
 * Checks when a pickup on the ground is taken, offered, forgotten or pushed out, by running a real
 * PickupManager in a test game. The tests put pickups down, mostly through Drop, then ask the
 * manager by id whether one is still there, or look at the player's storage and the objects in the
 * scene. xUnit builds a new instance for each test, so pickups and purchases do not carry over,
 * and Dispose passes the clean-up on to the player.
 */
using NSubstitute;
using Updraft.Content.Pickups;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Pickups;

namespace Updraft.Game.Tests.World.Pickups;

/// <summary>The player stands at the origin.</summary>
public sealed class PickupTests : IDisposable
{
    readonly PickupManager pickups = CityPickups.Service();
    readonly ArmedPlayer player;

    public PickupTests() => player = new ArmedPlayer(pickups);

    public void Dispose() => player.Dispose();

    [Fact]
    public void AnUnpaidWeaponHoldsNothingElseUp()
    {
        // Both pickups lie at the player's feet. The notebook has to go through although the gun
        // beside it cannot be taken without being earned.
        var notebook = Drop(PickupIds.Notebook, Vector3.Zero);
        var gun = Drop(PickupIds.Carbine, Vector3.Zero);
        player.Game.Wait(4);

        player.Bean<IQuestManager>().Received(1).PickUpQuestItemAction(PickupIds.Notebook, 7);
        Assert.False(pickups.IsContainsID(notebook));
        Assert.True(pickups.IsContainsID(gun));
        Assert.False(player.Storage.IsItemBought(WeaponIds.MA));
    }

    [Fact]
    public void AWeaponThatThePlayerOwnsIsShownButNotOffered()
    {
        player.Storage.SetItemCount(WeaponIds.MA, 1);
        Drop(PickupIds.Carbine, Vector3.Zero);
        player.Game.Wait(1);

        Assert.False(Assert.Single(Stage.FindAll<PickupObject>()).FillCircle!.Object.IsActive);
    }

    /// <summary>The ring round a weapon is where its ad is earned; the weapon itself is taken only by walking onto it.</summary>
    [Theory]
    [InlineData(0.8f, false)]
    [InlineData(0.3f, true)]
    public void AnEarnedWeaponIsTakenOnlyFromWhereItLies(float distance, bool taken)
    {
        new SceneObject("Ads").Add(new RecordedAds { PaysRewards = true });
        var gun = Drop(PickupIds.Carbine, Vector3.Right * 0.8f);
        player.Game.Wait(4);
        // Four seconds at 0.8 m leave the gun lying even with an ad that pays, so a purchase seen
        // below can only come from the move to 0.3 m.
        Assert.True(pickups.IsContainsID(gun));

        Assert.Single(Stage.FindAll<PickupObject>()).Transform.Position = Vector3.Right * distance;
        player.Game.Wait(0.5f);

        Assert.Equal(taken, player.Storage.IsItemBought(WeaponIds.MA));
    }

    [Fact]
    public void OnlyDropsAreForgottenOutOfSight()
    {
        var far = Vector3.Right * 101;
        var dropped = Drop(PickupIds.Money, far);
        // Same kind, count and place as the drop above, so the flag alone decides which of the two
        // is forgotten.
        var kept = pickups.CreatePickupNonConsumable(PickupIds.Money, 7, far, Quaternion.Identity, destroyIfOutVisibleRange: false);
        player.Game.Frames(1);

        Assert.Empty(Stage.FindAll<PickupObject>());
        Assert.False(pickups.RemovePickup(dropped));
        Assert.True(pickups.RemovePickup(kept));
    }

    [Fact]
    public void TheOldestDropsMakeWayBeforeThePoolRunsDry()
    {
        var spot = Vector3.Right * 5;
        var placed = pickups.CreatePickupNonConsumable(PickupIds.Money, 7, spot, Quaternion.Identity, destroyIfOutVisibleRange: false);
        // ToList makes the 120 drops happen here; without it, the lazy query would drop anew
        // whenever it was read.
        var drops = Enumerable.Range(0, 120).Select(_ => Drop(PickupIds.Money, spot)).ToList();

        // No frame has passed since the drops, so room is made while pickups are being created.
        // The placed one is older than all the drops and still stays.
        Assert.Equal([true, false, true], new[] { placed, drops[0], drops[^1] }.Select(pickups.IsContainsID));
    }

    int Drop(string kind, Vector3 position) =>
        pickups.CreatePickupNonConsumable(kind, 7, position, Quaternion.Identity, destroyIfOutVisibleRange: true);
}
