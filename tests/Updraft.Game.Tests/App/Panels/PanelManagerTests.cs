/*
 * Drives the panel manager through real views and checks the order in which it opens, focuses,
 * blurs and closes them. The constructor places five inactive views under one holder, and only
 * then creates the context and runs a frame to start it. Each view is its own controller and
 * writes its callbacks into one shared list, so the order across views can be compared as well.
 * Tests usually set the scene with the Open helper, which empties that list again.
 */
using NSubstitute;
using Updraft.Game.App.Panels;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.App.Panels;

public sealed class PanelManagerTests : IDisposable
{
    readonly TestGame game = new();
    readonly PanelManager panels = new();
    readonly List<string> calls = [];
    readonly View menu, shop, toolbar, question, reward;

    public PanelManagerTests()
    {
        var screens = TestGame.Holder(panels);
        menu = Add("menu", ViewType.Content);
        shop = Add("shop", ViewType.Content);
        toolbar = Add("toolbar", ViewType.Toolbar);
        question = Add("question", ViewType.PopUp);
        // The two pop-ups differ in nothing but name and place, and this name is what brings the
        // ad.
        reward = Add("GameRewardPanel", ViewType.PopUp);
        new SceneObject("Context").Add(new GlobalContext { SingletonBeanPresetObjects = [screens] });
        game.Frames(1);

        View Add(string name, ViewType type) => screens.AddChild(name, active: false).Add(new View(type, calls));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void NewContentClosesTheOldAndLeavesTheToolbarAlone()
    {
        Open(toolbar, menu);

        shop.Open();

        // The order is exact: the old content is blurred both before and after it closes, and only
        // then does the new one gain focus. The toolbar gets no call at all.
        Assert.Equal(["menu blurred", "menu closed", "menu blurred", "shop focused", "shop opened"], calls);
        Assert.Equal([false, true, true], Shown(menu, shop, toolbar));
        Assert.Same(shop, panels.GetCurrentOpenedContentView());
    }

    [Fact]
    public void FocusStaysWithTheUppermostPopUpAndReturnsWhenTheLastCloses()
    {
        Open(toolbar, menu, reward);

        question.Open();
        Assert.True(question.Transform.SiblingIndex > reward.Transform.SiblingIndex);
        // Content opened beneath pop-ups gets no focus yet. Closing the question hands focus to
        // the reward panel, and only closing that one passes it to the shop and then the toolbar.
        shop.Open();
        question.Close();
        reward.Close();

        Assert.Equal(
            ["question focused", "GameRewardPanel focused", "shop focused", "toolbar focused"],
            calls.Where(call => call.EndsWith("focused")));
    }

    [Fact]
    public void OpeningAViewTwiceLeavesItOpenOnce()
    {
        Open(menu, menu, question, question);

        // One close is enough after two opens, so opens are not counted.
        question.Close();

        Assert.True(menu.IsActive() && menu.Object.IsActive);
        Assert.False(panels.IsHaveOpenedPopup());
    }

    [Fact]
    public void TheLastHiderRestoresWhatIsOpenByThen()
    {
        var (first, second) = (Substitute.For<IUIHider>(), Substitute.For<IUIHider>());
        Open(toolbar, menu);
        panels.HideUI(first);
        panels.HideUI(second);
        // These open while the interface is hidden, and the shop takes the menu's place. The
        // restore must therefore follow the present state: the menu stays hidden, though it was
        // showing when the hiding began.
        Open(shop, question);

        panels.UnhideUI(first);
        Assert.Equal([false, false, false, false], Shown(toolbar, menu, shop, question));

        panels.UnhideUI(second);
        Assert.Equal([true, false, true, true], Shown(toolbar, menu, shop, question));
    }

    [Fact]
    public void EverythingClosesFromTheTopDown()
    {
        Open(toolbar, menu, reward, question);

        panels.CloseAllPanels();

        // Pop-ups go first, the newest before the older, then the content and last the toolbar.
        Assert.Equal(
            ["question closed", "GameRewardPanel closed", "menu closed", "toolbar closed"],
            calls.Where(call => call.EndsWith("closed")));
    }

    [Fact]
    public void OnlyTheRewardPanelBringsAnAdAndOnlyOncePerCooldown()
    {
        var ads = new SceneObject("Ads").Add(new RecordedAds());
        new SceneObject("Timer").Add(new TimerForADs());

        // The question brings no ad, the first reward brings one, and the second falls within the
        // cooldown, as no frame runs in between.
        foreach (var view in (View[])[question, reward, reward])
        {
            view.Open();
            view.Close();
        }

        Assert.Equal(["Interstitial_MissionCompletePanel"], ads.Interstitials);
    }

    static IEnumerable<bool> Shown(params View[] views) => views.Select(view => view.Object.IsActive);

    void Open(params View[] views)
    {
        Array.ForEach(views, view => view.Open());
        // Clearing here leaves only the calls made by the step under test.
        calls.Clear();
    }

    sealed class View(ViewType type, List<string> calls) : BaseView, IUIController
    {
        public override IUIController GetCurrentController() => this;

        public override ViewType GetViewType() => type;

        void IUIController.OnOpen() => calls.Add($"{Object.Name} opened");

        void IUIController.OnClose() => calls.Add($"{Object.Name} closed");

        void IUIController.OnFocus() => calls.Add($"{Object.Name} focused");

        void IUIController.OnFocusLost() => calls.Add($"{Object.Name} blurred");
    }
}
