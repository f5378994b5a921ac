/*
 * Throws a SoakFault out of the frame in which the world shows a broken number or somebody who
 * stays under the ground. Look works once a game second: it walks the active parts down from the
 * stage's roots, which checks their transforms and gathers the vehicles. LookUnderGround then
 * reads that list, so the walk must come first.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Dev.Soaking;

/// <summary>Looks the world over every second for numbers that are none, and for anybody under the ground.</summary>
sealed class WorldWatch(GameDriver game)
{
    const float Period = 1;

    /// <summary>The metres that feet or wheels may sink in.</summary>
    const float Give = 0.8f;

    /// <summary>Looks in a row after which somebody has stayed under, and not just been pushed in and out again.</summary>
    const int LooksAllowed = 2;

    /// <summary>
    /// How many looks in a row have found each ID under the ground.
    /// </summary>
    Dictionary<int, int> looksUnder = [];
    readonly List<VehiclePresenter> vehicles = [];
    double nextLook;

    public void Look()
    {
        if (game.Time.Seconds < nextLook)
            return;

        nextLook = game.Time.Seconds + Period;
        vehicles.Clear();
        foreach (var root in Stage.Roots)
            LookOver(root.Transform);

        // While time stands still nobody can get out again, so repeated looks would count against
        // somebody only briefly pushed in.
        if (!game.IsInCity || Clock.FrameDelta == 0)
            return;

        if (!float.IsFinite(game.Player.GetPlayerHP() + game.Player.GetPlayerArmor() + game.Player.GetPlayerStamina()))
            throw new SoakFault("The player's health, armour or stamina is not a number.");
        LookUnderGround();
    }

    void LookOver(Transform part)
    {
        if (!part.Object.IsActive)
            return;
        // A NaN or an infinity carries through a length and a sum, so one test covers every
        // component.
        if (!float.IsFinite(part.LocalPosition.Length() + part.LocalRotation.Length() + part.LocalScale.Length()))
            throw new SoakFault(
                $"{part.Object} in {part.Root.Object} is at {part.LocalPosition} {part.LocalRotation} {part.LocalScale}.");

        if (part.Parent is null && part.Object.Find<VehiclePresenter>() is { } vehicle)
            vehicles.Add(vehicle);
        foreach (var child in part.Children)
            LookOver(child);
    }

    void LookUnderGround()
    {
        (int ID, object What, Vector3 Position)[] everything =
        [
            (game.Player.GetPlayerID(), game.Actor, game.PlayerPosition),
            .. game.Everybody.Select(person => (person.ID, (object)person.Presenter, person.Position)),
            .. vehicles.Select(vehicle => (vehicle.ID, (object)vehicle, vehicle.GetPosition())),
        ];

        Dictionary<int, int> looks = [];
        foreach (var (id, what, position) in everything.Where(thing => IsUnderGround(thing.Position)))
        {
            // The first two looks give 1 and 2 and pass; the third in a row gives 3 and throws.
            if ((looks[id] = looksUnder.GetValueOrDefault(id) + 1) > LooksAllowed)
                throw new SoakFault($"{what} ({id}) is under the ground at {position}; the player is at {game.PlayerPosition}.");
        }

        // Whoever was not under this time is missing from the new counts, and so starts from 1
        // next time.
        looksUnder = looks;
    }

    /// <summary>
    /// Below the sea bed is wrong anywhere, but below the street only ashore, since the water lies
    /// over lower ground.
    /// </summary>
    static bool IsUnderGround(Vector3 point) =>
        point.Y < Levels.SeaBed - Give || (point.Y < Levels.Street - Give && Coast.IsAshore(point.OnPlan()));
}
