/*
 * Drives the shared walking, fighting and ragdoll controllers on one person over flat ground and
 * checks where he ends up. Stand gives him a body and an animated model for the walking and
 * fighting tests, and Walk adds a controller that is stepped with the physics. KnockDown builds a
 * ragdoll model instead, which a small component updates every frame. Both set up the same person
 * object, so a test uses one or the other. The tests then let game time pass and look at
 * positions, states and calls on the substitutes.
 */
using NSubstitute;
using Updraft.Content.Characters;
using Updraft.Content.Characters.Clips;
using Updraft.Content.Characters.Controllers;
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Player.Models;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Player.Humanoids;

/// <summary>The controllers that all people share, driving a real model with its real animations on flat ground.</summary>
public sealed class HumanoidTests : IDisposable
{
    readonly TestGame game = new();
    readonly ISoundManager sounds = Substitute.For<ISoundManager>();
    readonly NpcModels models = NpcModels.ById[NpcIds.DefaultNPC];
    readonly SceneObject person = new("Person");
    readonly LayerMask ground;

    public HumanoidTests()
    {
        // The floor is 1 m thick and centred half a metre down, so its top is at height 0 and
        // heights in the tests are heights above ground.
        var floor = new SceneObject("World").AddChild("Ground", Vector3.Down / 2);
        floor.Add(new BoxCollider { Size = new Vector3(200, 1, 200) });
        ground = new LayerMask(1u << floor.Layer);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void APersonRunsWhereTheyLookJumpsAndLandsAgain()
    {
        var input = new HumanoidMovementInput { ForwardInput = 1, LookDirection = Vector3.Right };
        // The lambda captures the variable, not its value, so each later assignment to input
        // reaches the controller at its next step.
        var (legs, body) = Walk(() => input);

        game.Wait(3);
        Assert.Equal(90, person.Transform.Euler.Y, 1f);
        Assert.InRange(person.Transform.Position.X, 6, 20);
        sounds.Received().Play(SoundType.MoveHuman, person.Transform);

        input = input with { JumpInput = true };
        game.Wait(0.5f);
        Assert.InRange(person.Transform.Position.Y, 1.5f, 2);

        // The default input has no look direction either; he must stop and still face 90 degrees,
        // not turn back to some default heading.
        input = default;
        game.Wait(2);
        Assert.True(legs.IsOnGround());
        Assert.Equal(0, body.Velocity.Length(), 0.05f);
        Assert.Equal(90, person.Transform.Euler.Y, 1f);
    }

    [Fact]
    public void APersonSetSpinningByABumpStillRunsWhereHeLooks()
    {
        var (_, body) = Walk(() => new HumanoidMovementInput { ForwardInput = 1, LookDirection = Vector3.Forward });

        // Shouldered by somebody passing, or dragged round by a wall that he rubs along.
        body.AngularVelocity = Vector3.Up * 4;
        // Left alone, 4 radians a second would turn him 12 radians in this time, nearly two full
        // turns. A forward Z of at least 0.99 allows him only about 8 degrees off his heading.
        game.Wait(3);

        Assert.InRange(person.Transform.Forward.Z, 0.99f, 1.01f);
        Assert.InRange(person.Transform.Position.Z, 6, 20);
    }

    [Theory]
    [InlineData(2.5f, 1)]
    [InlineData(30, 0)]
    public void AnAttackClosesInAndLandsOnceUnlessTheTargetIsOutOfReach(float distance, int blows)
    {
        var victim = Substitute.For<IMeleeHitReceiverManager>();
        var dialer = Substitute.For<IUniversalDialer>();
        // The victim answers only at number 2, the number given to the target below; the attacker
        // is number 1, as passed to Init.
        dialer.Dial<IMeleeHitReceiverManager>(2).Returns(victim);
        var jab = new MeleeFightMoveInfo { MoveShift = 1.2f, HitAnimation = Fighting.Jab, IdleAnimation = Fighting.FistIdle };
        var (body, animator, model) = Stand();
        var fists = new HumanoidFightController(dialer, ground, sounds);
        fists.Init(body, person.Transform, animator, 1, model);
        fists.SetWeapon(new NPCMeleeWeaponInfo { WeaponName = NpcWeaponIds.Fist, Damage = 10, MeleeFightMoveInfos = [jab] });
        fists.SetMeleeFightMoveInfos([jab]);
        fists.SetTarget(new MeleeTargetnfo(2), new SceneObject("Enemy").AddChild("Feet", Vector3.Left * distance).Transform);

        // This first call starts the attack. The stepper only carries on one that is under way, so
        // no second attack begins when it ends, and the counts below are for a single attack.
        fists.MoveProcess();
        Stepper.Run(() =>
        {
            if (fists.IsProcessed())
                fists.MoveProcess();
        });
        game.Wait(2.5f);

        Assert.False(fists.IsProcessed());
        // The enemy is to the left, so the blow must point along negative X. From 30 m no blow is
        // received, though the attack still ends and its sound still plays once.
        victim.Received(blows).HitMelee(2, 1, 10, Arg.Any<Vector3>(), Arg.Is<Vector3>(way => way.X < -0.99f), DamageType.Simple);
        sounds.Received(1).Play(SoundType.AttackMelee, person.Transform);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void AKnockedDownPersonGetsUpWhereTheyLay(float push)
    {
        var ragdoll = KnockDown(push);
        var hips = ragdoll.GetBoneTransform(HumanBone.Hips);
        RunUntil(() => ragdoll.CurrentState != RagdollState.Ragdoll);
        // A copy of where the hips lie at the moment he starts to rise; hips.Position itself goes
        // on changing.
        var lay = hips.Position;

        game.Wait(0.08f);
        // Going over from the ragdoll to the animation must not make the body jump: the hips may
        // shift by 5 cm at most in these first frames.
        Assert.Equal(0, Vector3.Distance(lay, hips.Position), 0.05f);

        RunUntil(() => ragdoll.Stands);
        Assert.InRange(ragdoll.GetBoneTransform(HumanBone.Head).Position.Y, 1.3f, 2);
        // Getting up must bring the root to where the body lay, since the ragdoll may have slid
        // away from it; heights are left out of the comparison.
        Assert.InRange(Vector3.Distance(lay.Flat(), person.Transform.Position), 0, 1.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoofStopsSomebodyFromStartingToRiseButNotFromFinishing(bool isRising)
    {
        var ragdoll = KnockDown(3);
        // Either he has already begun to rise when the roof appears, or he is still lying there at
        // 0.9 seconds.
        RunUntil(() => isRising ? ragdoll.CurrentState != RagdollState.Ragdoll : Clock.Now > 0.9f);
        new SceneObject("House").AddChild("Roof", Vector3.Up * 2.1f).Add(new BoxCollider { Size = new Vector3(40, 0.1f, 40) });

        game.Wait(8);

        Assert.Equal((isRising, !isRising), (ragdoll.Stands, ragdoll.WasBlocked));
    }

    (Body Body, Animator Animator, ModelHelper Model) Stand()
    {
        // Tilt is frozen so that physics cannot topple him, while he can still turn about the
        // vertical, as the spinning test needs.
        var body = person.Add(new Body { Mass = 70, FrozenAxes = FrozenAxes.Tilt });
        var animator = person.Add(new Animator { Controller = new OverrideSet(NpcControllers.Smart) });
        return (body, animator, models.Animated.Instantiate(person.Transform).Get<ModelHelper>());
    }

    /// <summary>Stands him up and moves him by the input in every physics step.</summary>
    (HumanoidMovementController Legs, Body Body) Walk(Func<HumanoidMovementInput> input)
    {
        var (body, animator, model) = Stand();
        var legs = new HumanoidMovementController(ContactMaterial.Grippy, ContactMaterial.Frictionless, ground, sounds);
        legs.Init(body, person.Transform, model.Object.Get<Collider>(), animator);
        Stepper.Run(() => legs.MoveProcess(input()));
        return (legs, body);
    }

    Ragdoll KnockDown(float push)
    {
        var animator = person.Add(new Animator { Controller = RagdollControllers.StandUp });
        var model = models.Ragdoll.Instantiate(person.Transform).Get<ModelHelper>();
        var ragdoll = new Ragdoll(animator, person.Transform, model, ground);
        // Speed grows with height, so he topples instead of sliding: with a push of 3, a limb at
        // 1.5 m gets 4.5 m/s and one at the ground almost nothing. A negative push throws him the
        // other way.
        foreach (var limb in model.Rigidbodies)
            limb.Velocity = Vector3.Forward * (push * limb.Transform.Position.Y);

        person.Add(new Ticker(ragdoll));
        return ragdoll;
    }

    void RunUntil(Func<bool> condition)
    {
        // The condition is tested before each frame, so one that already holds runs none. After
        // 600 frames without it, the assertion fails the test.
        for (var frame = 0; frame < 600 && !condition(); frame++)
            game.Frames(1);

        Assert.True(condition());
    }

    /// <summary>
    /// Records how getting up went. Both flags start false and are never reset, so they tell
    /// whether something has happened at all, not whether it is so now.
    /// </summary>
    sealed class Ragdoll(Animator animator, Transform root, ModelHelper model, LayerMask ground)
        : BaseRagdollController(animator, root, model, ground)
    {
        public bool Stands { get; private set; }
        public bool WasBlocked { get; private set; }

        /// <summary>
        /// Adds no condition of its own, which leaves the decision to the base controller's checks.
        /// </summary>
        protected override bool AdditionalStandUpCondition() => true;

        protected override void OnFailWakeupAttempt() => WasBlocked = true;

        protected override void EndStandUp() => Stands = true;
    }

    /// <summary>
    /// Passes the frame and late frame updates on to the ragdoll, which is not a component and
    /// would otherwise never advance.
    /// </summary>
    sealed class Ticker(Ragdoll ragdoll) : Component
    {
        protected override void OnFrame() => ragdoll.ProcessUpdate();

        protected override void OnLateFrame() => ragdoll.ProcessLateUpdate();
    }
}
