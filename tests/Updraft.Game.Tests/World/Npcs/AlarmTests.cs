/*
 * Checks how noise and trespass rouse the people of a street, and how relations between fractions
 * and the draws of districts work. Battlefields are counted after each source is registered, which
 * shows when sources join into one or part again. Loiterers start outside the People list, and
 * being found in it is the sign that they were roused.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.DangerAreas;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Fractions;

namespace Updraft.Game.Tests.World.Npcs;

public sealed class AlarmTests : IDisposable
{
    readonly StreetRig street = new();

    IBattlefieldManager Battlefields => street.Bean<IBattlefieldManager>();

    public void Dispose() => street.Dispose();

    [Fact]
    public void SourcesThatTouchAlarmEverybodyInOneSphereAndFadeAfterASecond()
    {
        var (between, outside) = (street.Loiter(NpcIds.Jo, 20), street.Loiter(NpcIds.Jo, 50));
        // The centres are 30 apart and the radii add up to 18, so these are two battlefields.
        Battlefields.RegisterSource(1, BfSourceType.Explosion, new Vector3(0, 0, 12), 9);
        Battlefields.RegisterSource(1, BfSourceType.Explosion, new Vector3(30, 0, 12), 9);
        Assert.Equal(2, Battlefields.GetBattlefieldsCount());

        // This centre is 15 from each of the others and 9 + 7 = 16, so it touches both and joins
        // all three into one, though its owner and type differ. Together they span -9 to 39 along
        // X, which takes in 20 but not 50.
        Battlefields.RegisterSource(2, BfSourceType.NPCShoot, new Vector3(15, 0, 12), 7);
        Assert.Equal(1, Battlefields.GetBattlefieldsCount());

        street.Game.Wait(0.9f);
        Assert.True(street.People.IsContainsID(between));
        Assert.False(street.People.IsContainsID(outside));

        // 1.3 seconds have now passed since the last source, beyond the one second that it lasts.
        street.Game.Wait(0.4f);
        Assert.Equal(0, Battlefields.GetBattlefieldsCount());
    }

    [Fact]
    public void AShootersOneSourceMovesWithHimAndLeavesTheOthersBehind()
    {
        Battlefields.RegisterSource(1, BfSourceType.PlayerShoot, Vector3.Zero, 5);
        Battlefields.RegisterSource(1, BfSourceType.PlayerShoot, Vector3.Right * 100, 5);
        // A hit is a source apart from the shot. It lies 4 from it, within 5 + 2, so the two form
        // one battlefield, and the shot at the origin is gone.
        Battlefields.RegisterSource(1, BfSourceType.PlayerShootHit, Vector3.Right * 104, 2);
        Assert.Equal(1, Battlefields.GetBattlefieldsCount());

        // The shot moves to 92, now 12 from the hit and out of touch. Had it also stayed at 100,
        // it would have bridged the two and the count would be 1.
        Battlefields.RegisterSource(1, BfSourceType.PlayerShoot, Vector3.Right * 92, 5);
        Assert.Equal(2, Battlefields.GetBattlefieldsCount());
    }

    [Fact]
    public void ATrespassRousesOnlyTheOwnersOwnGuardsNearby()
    {
        new SceneObject("Turf").Add(new DangerAreaHelper { Areas = [new(Vector3.Right * 10, new Vector3(20), FractionType.Gangster)] });
        var guard = street.Loiter(NpcIds.Asian2, 14);
        // One of the same kind but farther off, and then a soldier who is nearer than the guard:
        // neither may be roused, so both distance and fraction count.
        street.Loiter(NpcIds.Asian2, -17);
        street.Loiter(NpcIds.Soldier1, 5);

        street.Game.Loader.Raise<LoadSceneEvent>();
        street.Game.Wait(1);

        Assert.Equal([guard], street.People.People.Select(npc => npc.ID));
    }

    [Fact]
    public void RelationsHoldBothWaysAndAChangeTowardsThePlayerIsSaved()
    {
        var fractions = street.Bean<IFractionManager>();
        Assert.Equal(Relation.Hostile, fractions.GetRelation(FractionType.Police, FractionType.Gangster));
        Assert.Equal(Relation.Neutral, fractions.GetRelation(FractionType.Civilian, FractionType.Gangster));

        // Changes add up: -0.75 alone leaves the relation neutral, and -0.25 more brings it to -1,
        // which is hostile. The total is what is saved, not the last step.
        fractions.ChangePlayerRelation(FractionType.Police, -0.75f);
        Assert.Equal(Relation.Neutral, fractions.GetRelation(FractionType.Player, FractionType.Police));
        fractions.ChangePlayerRelation(FractionType.Police, -0.25f);
        Assert.Equal(Relation.Hostile, fractions.GetRelation(FractionType.Police, FractionType.Player));
        Assert.Equal(-1, street.Bean<IPreferenceManager>().LoadValue("PoliceChangedPlayerRelation", 0f));
    }

    /// <summary>
    /// A draw must be below 0.7 for the first entry, so 0.7 itself goes to the second. The chances
    /// add up to 0.9, and a draw of 0.95, beyond them all, takes the last.
    /// </summary>
    [Theory]
    [InlineData(0.69f, 0.7f)]
    [InlineData(0.7f, 0.2f)]
    [InlineData(0.95f, 0.2f)]
    public void ADistrictDrawsByChanceAndFallsBackOnTheLast(float draw, float picked) =>
        Assert.Equal(picked, DistrictManager.Pick([0.7f, 0.2f], chance => chance, draw));

    /// <summary>The street's rig is a run of its own, which has drawn nothing yet.</summary>
    [Fact]
    public void DistrictsDrawOneSequenceForTheWholeRun()
    {
        // The same seed yields the same numbers, so the first two draws can be foretold as long as
        // nothing else has drawn before them.
        var expected = new Random(1002);

        Assert.Equal([expected.NextSingle(), expected.NextSingle()], [DistrictManager.NextDraw(), DistrictManager.NextDraw()]);
    }
}
