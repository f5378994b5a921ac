using Updraft.Engine.UI;
using Updraft.Game.App.Localization;
using Updraft.Game.App.QualityLevels;

namespace Updraft.Game.Menus.Options;

/// <summary>The options' quality level and language.</summary>
public sealed class GeneralOptions : Component, IBean, IPostResolved, IOptionsPage
{
    /// <summary>In real seconds: time for the banner to be drawn before the renderer stalls.</summary>
    const float DelayApplyQualitySettings = 0.3f;

    [Inject] readonly ILocalizationManager localizationManager = null!;
    [Inject] readonly IQualityManager qualityManager = null!;

    /// <summary>Each choice of quality level, with the real time at which it is applied; the last choice is applied last.</summary>
    readonly Queue<(float At, int Index)> pending = [];

    public required Dropdown GraphicQualityDropdown { get; init; }
    public required Dropdown LanguageDropdown { get; init; }

    /// <summary>Shown exactly while a quality level waits to be applied.</summary>
    public required SceneObject ApplySettingsWaitBanner { get; init; }

    public void PostResolved()
    {
        GraphicQualityDropdown.Changed += _ => SetGraphicQuality();
        LanguageDropdown.Changed += SetLanguage;
    }

    public void Read()
    {
        NameQualityLevels();
        GraphicQualityDropdown.Index = qualityManager.GetCurrentConfigIndex();

        // Showing the present level is no choice of one.
        pending.Clear();
        ApplySettingsWaitBanner.SetActive(false);

        var languages = localizationManager.GetAvaibleLanguages().ToList();
        LanguageDropdown.Entries = languages.ConvertAll(localizationManager.GetLanguageName);
        LanguageDropdown.Index = languages.IndexOf(localizationManager.GetCurrentLanguageType());
    }

    protected override void OnFrame()
    {
        while (pending.TryPeek(out var choice) && Clock.UnscaledNow >= choice.At)
            Apply(pending.Dequeue().Index);
    }

    // Leaving at once must not lose a choice.
    protected override void OnDisable()
    {
        while (pending.TryDequeue(out var choice))
            Apply(choice.Index);
    }

    void SetGraphicQuality()
    {
        ApplySettingsWaitBanner.SetActive(true);
        pending.Enqueue((Clock.UnscaledNow + DelayApplyQualitySettings, GraphicQualityDropdown.Index));
    }

    void Apply(int index)
    {
        qualityManager.SetConfig(index);
        if (pending.Count == 0)
            ApplySettingsWaitBanner.SetActive(false);
    }

    void SetLanguage(int index)
    {
        var language = localizationManager.GetAvaibleLanguages()[index];
        if (language == localizationManager.GetCurrentLanguageType())
            return;

        localizationManager.ChangeLanguage(language);
        NameQualityLevels();
    }

    void NameQualityLevels() =>
        GraphicQualityDropdown.Entries = qualityManager.GetAvailableConfigsName().ConvertAll(localizationManager.Translate);
}
