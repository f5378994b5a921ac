/*
 * Checks whom the player's punches and kicks reach, with hits recorded by Victims instead of
 * dealt. The constructor hands Victims to the rig and answers the NPC manager from people, which
 * Stand fills later in a test. Punch tests press Aim, let game time pass and read Blows; kick
 * tests get a KickController from KickerBeside, step it by hand and read Kicks.
 */
using NSubstitute;
using Updraft.Engine.Physics;
using Updraft.Game.App.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.OnFoot;
using Updraft.Game.Tests.Support;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Presenters;
using Updraft.Game.World.Pedestrians;

namespace Updraft.Game.Tests.Player.OnFoot;

public sealed class MeleeTests : IDisposable
{
    /// <summary>
    /// Above 100, so that Victims answers for it.
    /// </summary>
    const int Car = 200;

    readonly Victims victims = new();
    readonly Dictionary<int, INPCPresenter> people = [];
    readonly PlayerRig rig;

    public MeleeTests()
    {
        PlayerRig.OwnerOf(Car);
        rig = new PlayerRig(victims, new InventoryManager { DefaultWeapons = [WeaponIds.Fists, WeaponIds.P20], Usables = [] });
        var npcs = rig.Bean<INPCManager>();
        // Looked up at the moment of the call, so people added by Stand after construction are
        // found.
        npcs.IsContainsID(0).ReturnsForAnyArgs(call => people.ContainsKey(call.Arg<int>()));
        npcs.GetTargetTransform(0).ReturnsForAnyArgs(call => people[call.Arg<int>()].GetTransform());
        // Copies people into the map the caller passes, each time it is called.
        npcs.GetPresentersForFight(
            Arg.Do<Dictionary<int, INPCPresenter>>(map => people.ToList().ForEach(person => map[person.Key] = person.Value)));
        rig.Bean<IPedestrianManager>().GetPresenters(Arg.Do<Dictionary<int, INPCPresenter>>(map => map.Clear()));
        rig.Bean<IInventoryManager>().ReplaceWeapon(0);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Somebody 4 ahead is preferred to somebody 2 behind, but at 5.1 he is out of reach and the
    /// one behind is chosen.
    /// </summary>
    [Theory]
    [InlineData(4f, 101)]
    [InlineData(5.1f, 102)]
    public void HeClosesInOnSomebodyAheadRatherThanSomebodyNearer(float distanceAhead, int victim)
    {
        Stand(101, Vector3.Forward * distanceAhead);
        Stand(102, Vector3.Back * 2);
        rig.Press(InputType.Aim);
        rig.Game.Wait(2.5f);
        // The victim is reported twice, first with no damage and then with it.
        Assert.Equal([(victim, false), (victim, true)], victims.Blows);
    }

    [Fact]
    public void MovingBreaksOffTheChase()
    {
        Stand(101, Vector3.Forward * 4);
        rig.Press(InputType.Aim);
        // Without this move the same placing lands a blow, as the case at distance 4 shows.
        rig.Press(InputType.HorizontalMove);
        rig.Game.Wait(2.5f);
        Assert.Empty(victims.Blows);
    }

    [Fact]
    public void ASwingHitsTheCarAtHandButNotOneThatWasLeftLyingDown()
    {
        var car = rig.Park(Car);
        rig.Press(InputType.Aim);
        rig.Game.Wait(1.5f);
        Assert.Equal([(Car, true)], victims.Blows);

        rig.Actor.PlayerDie();
        // Switched off while he lies there, so the car is gone before he gets up; the 7 seconds
        // let him rise, and the second swing must not strike it again.
        car.SetActive(false);
        rig.Game.Wait(7);
        Stand(101, Vector3.Zero);
        rig.Press(InputType.Aim);
        rig.Game.Wait(2.5f);
        Assert.Contains((101, true), victims.Blows);
        Assert.Single(victims.Blows, blow => blow.Id == Car);
    }

    [Fact]
    public void DrawingFistsInAReloadLowersTheArms()
    {
        var inventory = rig.Bean<IInventoryManager>();
        var animator = rig.Player.GetCurrentPlayerPresenter().GetAnimator();
        var layer = animator.IndexOfLayer(HumanoidAnimation.WeaponLayer);
        inventory.ReplaceWeapon(1);
        while (inventory.IsAvailableToShoot())
            inventory.DecreaseAmmo();

        // Long enough for the emptied gun's reload to have raised the weapon layer, which the
        // fists must drop within one frame.
        rig.Game.Wait(0.3f);
        Assert.Equal(1, animator.GetLayerWeight(layer));
        inventory.ReplaceWeapon(0);
        rig.Game.Frames(1);
        Assert.Equal(0, animator.GetLayerWeight(layer));
    }

    /// <summary>
    /// Stamina is spent only in the case that lands a kick: 100 - 15 * 1 = 85, against 100 in the
    /// others.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0)]
    [InlineData(true, 2.5f, 0)]
    [InlineData(true, 1f, 1)]
    public void AKickNeedsItsSwitchAndATargetWithinReach(bool isAvailable, float distance, int kicks)
    {
        var kick = KickerBeside(distance, isAvailable);

        kick.ProcessKickInput(1);
        Stepper.Run(() => kick.ProcessUpdate(isOnGround: true));
        rig.Game.Wait(1.4f);
        Assert.Equal(kicks, victims.Kicks);
        Assert.Equal(100 - 15 * kicks, rig.Player.GetPlayerStamina());
    }

    /// <summary>The release of a kick held while he stopped is never heard, so it must not kick once he is back on foot.</summary>
    [Fact]
    public void AKickHeldWhileHeStoppedIsNotKeptForLater()
    {
        var kick = KickerBeside(1, isAvailable: true);
        kick.ProcessKickInput(1);
        // Has to drop the kick pressed above, or the steps after Init would carry it out.
        kick.DeInit();
        kick.Init(rig.Player.GetCurrentPlayerPresenter());

        Stepper.Run(() => kick.ProcessUpdate(isOnGround: true));
        rig.Game.Wait(1.4f);
        Assert.Equal(0, victims.Kicks);
    }

    KickController KickerBeside(float distance, bool isAvailable)
    {
        var target = new SceneObject("Target");
        // The centre lies half a unit beyond the distance asked for, so 1 puts it 1.5 to the side
        // of the spawn point.
        target.Transform.Position = PlayerRig.Spawn + Vector3.Right * (distance + 0.5f);
        target.Add(new BoxCollider());
        var source = target.Add(new VehicleSource());
        source.Init(101, target.Transform);
        KickParametrs[] forces = [new(KickTargetType.PDO, 5, 50)];
        var kick = new KickController(rig.Bean<VessorContext>(), forces) { IsKickAvailableRemote = isAvailable };
        kick.Init(rig.Player.GetCurrentPlayerPresenter());
        kick.SourceEnterInSensor(source);
        rig.Game.Wait(2);
        return kick;
    }

    /// <summary>
    /// Registers a person under an id, which has to exceed 100 for Victims to claim him.
    /// </summary>
    void Stand(int id, Vector3 offset)
    {
        var person = new SceneObject("Person").Transform;
        person.Position = PlayerRig.Spawn + offset;
        people[id] = Substitute.For<INPCPresenter>();
        people[id].GetTransform().Returns(person);
    }

    sealed class Victims : Component, IMeleeHitReceiverManager, IKickableManager
    {
        public List<(int Id, bool Hurts)> Blows { get; } = [];

        public int Kicks { get; private set; }

        public bool IsContainsID(int id) => id > 100;

        public KickTargetType GetKickTargetType() => KickTargetType.PDO;

        public void Kick(int id, float damage, float force, Vector3 kickPos, Vector3 kickDir) => Kicks++;

        /// <summary>
        /// The first id is the one struck, as the tests find the victim there. Zero damage is kept
        /// as Hurts false, which tells the two reports of a punch apart.
        /// </summary>
        public void HitMelee(
            int ownerID, int otherID, float damage, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType) =>
            Blows.Add((ownerID, damage > 0));
    }
}
