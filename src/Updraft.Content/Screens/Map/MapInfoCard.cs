/*
 * Builds the card that describes the selected mark on the world map. Its head of icon, name and
 * description is wrapped in one MapInfoFrame, which the five panels share; below it each panel has
 * a column of its own, hidden at first and passed on as its SpecificRoot. The constructor only
 * lays things out: the world map screen hands Panels to its MapView and connects the close and
 * start buttons to it. The collect panel's help button is the exception, being connected here.
 */
using Updraft.Content.Characters.Looks;
using Updraft.Content.Platform;
using Updraft.Content.Screens.Kit;
using Updraft.Content.Screens.Rewards;
using Updraft.Content.Sounds.Music;
using Updraft.Engine.UI;
using Updraft.Game.Menus.WorldMap;
using Updraft.Game.Menus.WorldMap.Panels;
using Updraft.Game.Missions.Quests;

namespace Updraft.Content.Screens.Map;

/// <summary>The card on the right of the world map, with a hidden part for each kind of thing that can be selected.</summary>
sealed class MapInfoCard
{
    const float Width = 560;
    const int RewardGrades = 3;

    readonly ColumnLayout card;
    readonly MapInfoFrame frame;

    public MapInfoCard(UiComponent page)
    {
        // The card starts hidden, as nothing is selected when the map is built.
        card = page.Box("InfoPlace").At(Anchor.Right, Width / 2).Panel(padding: 32, shape: Shapes.SolidPanel).Named("MapInfo").Wide(Width).Hidden().Appearing();
        var head = card.Row(Theme.Gap, new Insets(0, 0, 48, 0));
        var icon = head.Icon(null, 84);
        var name = head.Heading().Lettered(36).Wrapping().Growing();
        // Has to be set before the panels are made, because their builders read this field.
        frame = new MapInfoFrame(card.Object, name, icon, card.Paragraph().Lettered(26).Tinted(Theme.MutedText));
        CloseButton = card.CloseButton();

        // Kept in a variable because the start button joins this part later, below the rewards. As
        // a child of the part, it is hidden along with it.
        var quest = Part();
        // The parts are added to the card in this order, from top to bottom.
        Panels = [QuestRewards(quest), Grades(Part()), Prize(Part()), ForSale(Part()), Owned(Part())];
        StartButton = quest.PrimaryButton("Map/Start", icon: Icons.Flag).WithKey(KeyMap.Confirm);
    }

    /// <summary>What the card covers, while it is shown.</summary>
    public UiRect Area => card.Rect;

    public IReadOnlyList<IMapInfoPanel> Panels { get; }
    public Button CloseButton { get; }
    public Button StartButton { get; }

    static Label Figure(ColumnLayout part, string key) => part.Setting(key, controlWidth: 160).Strong();

    /// <summary>
    /// A column without content takes shape as a builder fills it; the builders expect a fresh one,
    /// so two panels must not share a part.
    /// </summary>
    ColumnLayout Part() => card.Column().Named("Part").Hidden();

    QuestRewadInfoPanel QuestRewards(ColumnLayout part)
    {
        part.Strong("Map/Rewards");
        // The grid starts empty; its transform is the holder for cells made from the template,
        // three to a row.
        return new()
        {
            Frame = frame,
            SpecificRoot = part.Object,
            ItemViewTemplate = RewardLists.Cell,
            ContentHolder = part.Grid(columns: 3, cellHeight: 160, gap: Theme.SmallGap).Transform,
        };
    }

    MissionMultiRewardInfoPanel Grades(ColumnLayout part)
    {
        part.Strong("Map/Rewards");
        var row = part.Row();
        // Select is lazy: the chips are added to the row while the list below is built. Going
        // through this sequence a second time would add three more.
        var chips = Enumerable.Range(0, RewardGrades).Select(_ => row.Chip());
        return new() { Frame = frame, SpecificRoot = part.Object, Grades = [.. chips.Select(chip => (chip.Strong(), chip.Icon(Icons.Money)))] };
    }

    /// <summary>
    /// The initializer runs in written order, so the icon stands above the name.
    /// </summary>
    MissionSingleRewadInfoPanel Prize(ColumnLayout part) =>
        new() { Frame = frame, SpecificRoot = part.Object, RewardIconImage = part.Icon(null, 140), RewardNameText = part.Strong().Centred() };

    PropertyBuyMapInfoPanel ForSale(ColumnLayout part) => new()
    {
        Frame = frame,
        SpecificRoot = part.Object,
        IncomeText = Figure(part, "Map/Income"),
        PeriodText = Figure(part, "Map/Period"),
        PriceText = Figure(part, "Map/Price"),
    };

    /// <summary>
    /// The order of the assignments is the order on the card: figures, collect button, help button,
    /// note.
    /// </summary>
    PropertyCollectMapInfoPanel Owned(ColumnLayout part)
    {
        var panel = new PropertyCollectMapInfoPanel
        {
            Frame = frame,
            SpecificRoot = part.Object,
            IncomeText = Figure(part, "Map/Income"),
            PeriodText = Figure(part, "Map/Period"),
            CollectButton = part.PrimaryButton("Map/Collect"),
            AdsHelpButton = part.SecondaryButton("Hud/Watch", icon: Icons.Info).Named("AdsHelp"),
            AdsHelpPanel = part.Note("Ads/None").Wrapping().Named("AdsHelpNote").Object,
            OpenAdsHelpSprite = Icons.Info,
            CloseAdsHelpSprite = Icons.Close,
        };
        // Connected after the initializer, since the handler belongs to the finished panel.
        panel.AdsHelpButton.Clicked += panel.AdsHelpButtonClick;
        return panel;
    }
}
