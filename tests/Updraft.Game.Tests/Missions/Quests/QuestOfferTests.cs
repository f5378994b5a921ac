/*
 * Checks which quest is offered, where and when, and what a repeated quest pays. The first test
 * asks a quest line directly; the others go through a QuestRig, most of them with one or two
 * scripts that become start points. The player is moved by changing the position his substitute
 * returns, and game time must then pass before the pop-up is read.
 */
using NSubstitute;
using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Scripting;
using Updraft.Game.App.Localization;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Player.Experience;
using Updraft.Game.World.Sectors;
using static Updraft.Game.Tests.Missions.Quests.QuestRig;

namespace Updraft.Game.Tests.Missions.Quests;

public sealed class QuestOfferTests
{
    /// <summary>
    /// The words of the first argument are the ids taken as finished. With only "a" finished, "b"
    /// is next but waits for "x", so nothing is offered, not even the quest behind it. Once "b" is
    /// finished too, "again" is offered although "never" is not, and it is still offered after it
    /// has been finished itself.
    /// </summary>
    [Theory]
    [InlineData("", "a")]
    [InlineData("a", null)]
    [InlineData("a x", "b")]
    [InlineData("a x b", "again")]
    [InlineData("a x b again", "again")]
    public void ALineOffersItsFirstUnfinishedQuestOrWaitsForIt(string finished, string? offered)
    {
        var line = QuestLines.Line(
            MapIconType.StartQuestPoint, Script(id: "a"), Script(id: "b")
                .After("x"), Script(id: "again").After("never").Pays(1).Pays(1));

        Assert.Equal(offered, line.FindActualQuest(finished.Split(' ').Contains)?.QuestId);
    }

    [Fact]
    public void ARepeatableQuestPaysItsSlotsInTurnAndThenTheLast()
    {
        using var rig = new QuestRig();
        var experience = rig.Bean<IExpManager>();
        // A quest without tasks ends as soon as it starts, so each round pays at once. Three slots
        // and four rounds make the fourth round fall back on the last slot, 30.
        var quest = Script().ToQuest() with { IsRepeatable = true, RewardContainers = [new(10), new(20), new(30)] };
        for (int round = 0; round < 4; round++)
            rig.Quests.StartQuest(quest);

        Assert.Equal([10f, 20f, 30f, 30f], experience.ReceivedCalls().Select(call => (float)call.GetArguments()[0]!));
    }

    [Fact]
    public void AQuestFromTheMapHidesAllOffersAndDoesNotAcceptTheNext()
    {
        using var rig = new QuestRig(Script(Places.Plaza).Wait(1), Script(Places.Home, QuestIds.Velmora).Wait(1));
        int[] marks = [.. rig.Bean<QuestStartPoints>().Points.Select(point => point.Id)];
        rig.Quests.StartQuestFromMap(marks[0]);
        // Placing the points again while the first quest runs must not bring the second offer back
        // to the map.
        rig.Quests.ActivateQuestsStartPoints();
        Assert.Null(rig.Quests.GetQuestMapInfo(marks[1]));

        // The player now stands on the second start point while the first quest runs. The 1.5
        // seconds cover its one-second wait and leave time for the next offer, which must show its
        // pop-up without starting.
        rig.Player.GetPlayerPosition().Returns(Places.Home.Position);
        rig.Game.Wait(1.5f);
        Assert.True(rig.Quests.IsQuestFinished(QuestIds.Robbery) && rig.Panels.QuestPopUp.IsActiveSelf);
        Assert.False(rig.Quests.IsQuestRunning);
    }

    [Fact]
    public void AStartPointOffersItsQuestOnlyWhileItsSectorIsActive()
    {
        using var rig = new QuestRig(Script(Places.Plaza), Script(Places.Home, QuestIds.Velmora));
        // Home is put in sector 5 while the rig has only sector 0 active. Adding 5 to the list is
        // enough later, because the rig reads the list anew at each request.
        rig.Bean<ISectorManager>().GetSector(Places.Home.Position).Returns(5);
        rig.Quests.ActivateQuestsStartPoints();
        rig.Player.GetPlayerPosition().Returns(Places.Home.Position);

        rig.Game.Wait(0.2f);
        Assert.False(rig.Panels.QuestPopUp.IsActiveSelf);

        rig.ActiveSectors.Add(5);
        rig.Game.Wait(0.2f);
        Assert.True(rig.Panels.QuestPopUp.IsActiveSelf);
    }

    [Fact]
    public void AnOfferOnTheMapSpeaksTheLanguageChosenInTheMenuSinceItWasPlaced()
    {
        using var rig = new QuestRig(Script(Places.Plaza));
        var localization = rig.Bean<ILocalizationManager>();
        int mark = rig.Bean<QuestStartPoints>().Points.Single().Id;
        var sprite = rig.Quests.GetQuestMapInfo(mark)!.IconSprite;

        // Replaces the rig's plain echo with a marked one. The substitute raises no event of its
        // own, so the test picks the registered listeners out of the received calls and invokes
        // them itself.
        localization.Translate("").ReturnsForAnyArgs(call => $"ru:{call.Arg<string>()}");
        foreach (var call in localization.ReceivedCalls().Where(call => call.GetMethodInfo().Name == "AddListener"))
            ((Action<LanguageChangedEventParametrs>)call.GetArguments()[0]!)(default);

        var info = rig.Quests.GetQuestMapInfo(mark)!;
        Assert.True(info.Name.StartsWith("ru:") && info.Description.StartsWith("ru:"), $"{info.Name} / {info.Description}");
        Assert.Equal(sprite, info.IconSprite);
    }

    [Fact]
    public void PlacingTheStartPointsOverAndOverNeverDrainsThePool()
    {
        using var rig = new QuestRig(Script(Places.Plaza));
        for (int round = 0; round < 150; round++)
            rig.Quests.ActivateQuestsStartPoints();

        // Only active points count, so those lying unused in the pool do no harm. A round that
        // failed to give its point back would leave a second one active.
        Assert.Single(Stage.Roots, root => root.IsActive && root.Name.StartsWith("QuestPoint/"));
    }
}
