/*
 * Builds a scrolling list on each Open and takes it down again on Close. Open adds a title row for
 * each station with its tracks below, and then the custom rows. The rows come from the pool
 * through AddRow, which also records them in allInfoItems, and Close returns what that list holds.
 * Each Open therefore needs a Close before the next, or the rows would be listed twice.
 */
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Sound.Radio;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Pooling;

namespace Updraft.Game.Menus.Info;

/// <summary>Lists the radio's stations with their tracks, and then the credits.</summary>
[Singleton]
public sealed class InfoView : BaseView, IInfoView
{
    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly ILocalizationManager localizationManager = null!;

    readonly List<InfoItem> allInfoItems = [];

    public required ScrollView List { get; init; }
    public required Template<InfoItem> TitleInfoTemplate { get; init; }
    public required Template<InfoItem> ClipInfoTemplate { get; init; }
    public required IReadOnlyList<CustomInfo> CustomInfos { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Content;

    public override void Open()
    {
        base.Open();
        MakeRadioList();
        // These texts are translation keys, while station and track names are shown as they stand.
        foreach (var (textKey, icon, isTitle) in CustomInfos)
            AddRow(isTitle ? TitleInfoTemplate : ClipInfoTemplate, icon, localizationManager.Translate(textKey));

        // Starts each visit at the top, wherever the last one was scrolled to.
        List.Position = 0;
    }

    public override void Close()
    {
        base.Close();
        foreach (var row in allInfoItems)
            poolManager.ReturnToPool(row.Object);

        // Forgets the returned rows, so that the next Close does not hand them back a second time.
        allInfoItems.Clear();
    }

    void MakeRadioList()
    {
        var stations = databaseManager.GetAllInfoByType<RadioStationInfo>();
        foreach (var station in stations.Where(station => station.StationName != RadioStationInfo.OffName))
        {
            AddRow(TitleInfoTemplate, station.LogoSprite, station.StationName);
            foreach (var track in station.AudioClips)
                AddRow(ClipInfoTemplate, null, track.Name);
        }
    }

    void AddRow(Template<InfoItem> template, Sprite? icon, string text)
    {
        var row = poolManager.GetInto(template, List.Content.Transform);
        row.Init(icon, text);
        allInfoItems.Add(row);
    }

    /// <summary>A row that follows the stations.</summary>
    public readonly record struct CustomInfo(string TextKey, Sprite? Icon = null, bool IsTitle = false);
}
