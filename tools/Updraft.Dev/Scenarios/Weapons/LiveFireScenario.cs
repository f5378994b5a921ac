/*
 * Tries aim assist, a cane, a pistol, a grenade and a rocket on people in the running city. After
 * the aim assist check, LineUp sets up each weapon test: it arms the player, stands a victim ahead
 * of him and returns the victim's status, from which the test reads his health or death. Blasts is
 * shared by grenade and rocket. The look at the warhead in Play has to follow the rocket's Blasts
 * at once, while the launcher is still in hand and empty.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Animation;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Weapons;

sealed class LiveFireScenario() : Scenario("live-fire", "Blade, pistol, grenade, rocket and aim assist against real people.")
{
    static readonly Place Range = Places.Apron;

    /// <summary>
    /// Metres that a rocket at his feet may throw somebody along the ground. Its impulse is shared among the bodies of his
    /// limbs, some 12 m/s for all 72 kg of him, and the push of his death adds 3 or 4: on level ground he lands within 26 m.
    /// </summary>
    const float FarthestThrow = 30;

    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        game.FreezeWantedLevel();
        game.Protect();
        AimAssistFollowsAWalker(game);
        ClosesInAndStrikesOnce(game);
        ShootsAfterAFall(game);
        Blasts(game, WeaponIds.G4, distance: 10);
        Blasts(game, WeaponIds.RPG, distance: 18);
        game.Expect(!Held<WeaponRoundPseudoTag>(game).Object.IsActive, "an empty tube to show no warhead");
        game.WaitUntil(() => Held<WeaponRoundPseudoTag>(game).Object.IsActive, 2, "the reload to bring it back");
        ThrowsWithinReason(game);
    }

    /// <summary>A rocket on the ground at his feet, where it pushes hardest, throws him no further than its impulse can.</summary>
    static void ThrowsWithinReason(GameDriver game)
    {
        var victim = LineUp(game, WeaponIds.RPG, distance: 12);
        game.Give(((RangeWeaponInfo)game.Inventory.GetCurrentWeaponInfo()).AmmoType, 2);
        var stood = game.Person(victim.NPCID)!.Position;
        // Aims 0.4 m short of him on the player's side, so from 12 m off the rocket comes down at
        // about 11.6 m.
        game.AimAt(stood + (game.PlayerPosition - stood).Flat().Normalized() * 0.4f);
        game.PullTrigger();

        float thrown = 0;
        // Keeps the greatest distance seen on the plan, with heights set to zero so that the
        // flight upwards does not count. The wait ends early once his body is removed, and the
        // last maximum stands.
        game.TryWaitUntil(() =>
        {
            if (game.Person(victim.NPCID) is { } body)
                thrown = MathF.Max(thrown, Vector3.Distance(stood.OnPlan().AtHeight(0), body.Position.OnPlan().AtHeight(0)));
            return game.Person(victim.NPCID) is null;
        }, 4);
        game.Report($"A rocket at his feet threw him {thrown:0.0} m");
        game.Expect(victim.IsDead && thrown is > 2 and < FarthestThrow, $"the throw of a rocket at his feet, not {thrown:0.0} m");
    }

    static void AimAssistFollowsAWalker(GameDriver game)
    {
        var camera = game.Bean<ICameraManager>();
        var (walker, turn) = game.RestAimOnAWalker();
        // A turn of more than 2 either way rules out a crosshair that merely rested on somebody
        // who did not move.
        game.Expect(IsOnHim() && MathF.Abs(turn) > 2, "the crosshair to go with him by itself");
        game.Shot("following");

        game.MoveMouse(new Vector2(120, 0), 0.3f);
        game.Wait(0.1f);
        game.Expect(!IsOnHim(), "the mouse to pull it away");

        bool IsOnHim() => camera.GetCameraFocus().HittedId == walker;
    }

    static void ClosesInAndStrikesOnce(GameDriver game)
    {
        var victim = LineUp(game, WeaponIds.Cane, distance: 4);
        var health = victim.CurrentHP;
        game.Tap(Key.MouseLeft);
        game.WaitUntil(() => victim.CurrentHP < health, 2.2f, "one click to close in and strike");
        game.Shot("struck");
        // Leaves time for an unwanted second blow to land: with a damage of 20, the harm would
        // then be 40.
        game.Wait(1);
        game.ExpectNear(game.Inventory.GetCurrentWeapon().Damage, health - victim.CurrentHP, 0.01f, "the harm of one swing");
    }

    /// <summary>A knock-down gives him another model, and so another gun to fire from.</summary>
    static void ShootsAfterAFall(GameDriver game)
    {
        game.Draw(WeaponIds.P20);
        game.Give(AmmoIds.Calibre9mm, 60);
        game.TeleportTo(Range.Raised(7));
        // The ragdoll has to be seen first, as the second wait alone could pass before he has
        // begun to fall.
        game.WaitUntil(() => game.Actor is IRagdollPlayerActor);
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor);

        var victim = LineUp(game, WeaponIds.P20, distance: 6);
        var health = victim.CurrentHP;
        game.AimAt(() => Bone(HumanBone.Head) + Vector3.Up * 0.1f);
        game.PullTrigger();
        game.Expect(game.IsShown("HitMark"), "the hit mark");
        game.ExpectNear(2 * game.Inventory.GetCurrentWeapon().Damage, health - victim.CurrentHP, 0.01f, "the harm of a head shot");
        game.Shot("head-shot");

        game.Fight(victim.NPCID);
        // Marks from the fight have to fade first, or the check below would take an old one for a
        // new one.
        game.Wait(1.5f);
        game.AimAt(() => Bone(HumanBone.Chest));
        game.PullTrigger();
        game.Expect(!game.IsShown("HitMark"), "no hit mark on the dead");

        Vector3 Bone(HumanBone bone) => game.Person(victim.NPCID)!.Presenter.GetModelHelper().GetBoneTransform(bone)!.Position;
    }

    static void Blasts(GameDriver game, string weaponId, float distance)
    {
        var victim = LineUp(game, weaponId, distance);
        game.Give(((RangeWeaponInfo)game.Inventory.GetCurrentWeaponInfo()).AmmoType, 2);
        game.AimAt(game.Person(victim.NPCID)!.Chest);
        game.PullTrigger();
        game.WaitUntil(() => victim.IsDead, 1.2f, $"{weaponId} to kill whom the crosshair was on");
        game.Wait(0.2f);
        game.Shot("blast");
    }

    /// <summary>Stands somebody straight ahead of the armed player.</summary>
    static NPCStatus LineUp(GameDriver game, string weaponId, float distance)
    {
        game.Bean<INPCManager>().RemoveAllNotQuestActorNPC();
        game.TeleportTo(Range);
        game.Draw(weaponId);
        game.Face(Range.Heading);
        game.Wait(2);

        var place = Range.Offset(0, distance).Turned(180);
        var id = game.Summon(NpcIds.SimpleMan1, place, NPCBehaviourType.QuestActor1);
        game.Wait(0.3f);
        // The status is handed back instead of the person, because Person gives null once the body
        // is gone, while the status can still tell that he died.
        return game.Person(id)!.Status;
    }

    /// <summary>
    /// Inactive children are searched too, since an empty tube has its warhead switched off and the
    /// lookup would otherwise give null.
    /// </summary>
    static T Held<T>(GameDriver game) where T : Component =>
        game.Player.GetCurrentPlayerPresenter().GetModelHelper().Object.FindInChildren<T>(includeInactive: true)!;
}
