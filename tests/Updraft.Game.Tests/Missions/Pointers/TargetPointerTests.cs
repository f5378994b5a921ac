using NSubstitute;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Missions.Pointers;

public sealed class TargetPointerTests
{
    [Theory]
    [InlineData(300, 200, false, 300, 200)]
    [InlineData(980, 300, false, 955, 300)]
    [InlineData(500, 2000, false, 500, 555)]
    [InlineData(-410, -210, false, 45, 45)]
    [InlineData(200, 500, true, 755, 45)]
    public void APointerStaysInsideTheEdges(float x, float y, bool isBehind, float expectedX, float expectedY) => Assert.Equal(
        new Vector2(expectedX, expectedY),
        Vector2.Round(ScreenEdge.Confine(new Vector3(x, y, 5), isBehind, new Vector2(1000, 600)).AsVector2()));

    [Fact]
    public void ATypedPointerIsReplacedByAnotherKindAndGoesWhenItIsNoLongerSet()
    {
        using var game = new TestGame();
        var pointers = new TargetMarkManager();
        var hud = game.Start(pointers).GetBean<ICommonGameUIController>();
        List<TargetMarkContainer> shown = [];
        hud.AddTargetMark(Arg.Do<TargetMarkContainer>(shown.Add));
        hud.RemoveTargetMark(Arg.Do<TargetMarkContainer>(container => shown.Remove(container)));

        pointers.SetTarget(TargetMarkIds.Quest, 7, Vector3.Right);
        pointers.SetTarget(TargetMarkIds.Aerostat, 7, Vector3.Right * 13.5f);
        pointers.UpdateSetDefaultTargetPoint(Vector3.Right * 13.5f);
        game.Wait(0.4f);
        Assert.Equal((TargetMarkIds.Aerostat, 13), (shown.Single().MarkName, shown.Single().DistanceToPlayer));
        hud.Received().SetMarkPosition(Arg.Any<Vector3>(), 14);

        game.Wait(0.2f);
        Assert.Empty(shown);
    }
}
