using NSubstitute;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Menus.WorldMap;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus;

/// <summary>Taps on the world map while a quest's start point, with its panel, is selected.</summary>
public sealed class WorldMapTests : IDisposable
{
    const int StartPoint = 5;

    readonly TestGame game = new();
    readonly MapUIController controller = new();
    readonly IMapManager marks;
    readonly IMapView view;

    public WorldMapTests()
    {
        var context = game.Start(controller);
        (marks, view) = (context.GetBean<IMapManager>(), context.GetBean<IMapView>());
        var quests = Substitute.For<IQuestManager>();
        quests.GetQuestMapInfo(Arg.Any<int>()).Returns((IBaseMapInfo?)null);
        quests.GetQuestMapInfo(StartPoint).Returns(new QuestRewardMapInfo("Quest", null, "", []));
        controller.SetQuestManager(quests);

        Tap(MapIconType.StartQuestPoint, StartPoint);
        view.ClearReceivedCalls();
    }

    public void Dispose() => game.Dispose();

    // A vehicle's place has no id and nothing to tell; a mark with an id but no info is a fault of the content.
    [Theory]
    [InlineData(MapIconType.CarPlace, RuntimeIds.None, RuntimeIds.None, false)]
    [InlineData(MapIconType.StartQuestPoint, 8, 8, true)]
    [InlineData(MapIconType.StartQuestPoint, StartPoint, RuntimeIds.None, false)]
    public void AnotherTapClosesThePanelOfTheSelectedPoint(MapIconType type, int id, int highlighted, bool isFault)
    {
        Tap(type, id);

        view.Received(1).CloseInfoPanel();
        marks.Received().SetHighlitedMarkID(highlighted);
        Assert.Equal(isFault, game.Errors.Any());
    }

    void Tap(MapIconType type, int id)
    {
        marks.GetPressedMark(Arg.Any<Vector3>(), out Arg.Any<MapIconType>(), out Arg.Any<int>()).Returns(call =>
        {
            (call[1], call[2]) = (type, id);
            return true;
        });
        controller.OnMapClicked(new Vector2(0.5f, 0.5f));
    }
}
