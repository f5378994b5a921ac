using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;

namespace Updraft.Game.Tests.World.Npcs;

public sealed class NPCTargetTests
{
    static readonly NPCTarget Officer = new(3, null, new Vector3(1, 2, 3), FractionType.Police, NPCTargetState.Active);

    [Fact]
    public void WhenATargetWasChosenMakesNoOtherTarget()
    {
        var chosen = Officer with { FoundTime = 12.5f };

        Assert.Equal(Officer, chosen);
        Assert.Equal(Officer.GetHashCode(), chosen.GetHashCode());
        Assert.Equal(default(NPCTarget), new NPCTarget());
        Assert.False(Officer.Equals((object)Officer.ID));
    }

    /// <summary>A hash that moved with the process would order a set of targets differently from one run to the next.</summary>
    [Fact]
    public void TheHashIsTheSameInEveryRun() => Assert.Equal(-1343735504, Officer.GetHashCode());
}
