using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Widgets;
using Updraft.Game.Menus.MainMenu;

namespace Updraft.Game.Menus.Options;

/// <summary>The options screen. It owns no setting, and so reads them all whenever it opens.</summary>
[Singleton]
public sealed class OptionsUIView : BaseView, IOptionsUIView
{
    /// <summary>What a slider's plus and minus buttons change, as a share of its maximum.</summary>
    const float SliderChangeValue = 0.1f;

    [Inject] readonly IMenuToolbarView menuToolbarView = null!;

    public required TabStrip Tabs { get; init; }
    public required IReadOnlyList<IOptionsPage> Pages { get; init; }

    public static void IncreaseSliderValue(Slider slider) => slider.Value += SliderChangeValue * slider.Max;

    public static void DecreaseSliderValue(Slider slider) => slider.Value -= SliderChangeValue * slider.Max;

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Content;

    public override void Open()
    {
        base.Open();
        foreach (var page in Pages)
            page.Read();

        Tabs.Open(0);
    }

    public void CrossClick()
    {
        menuToolbarView.GoToMenuButtonClick();
        MenuToolbarView.SettingCross();
    }
}
