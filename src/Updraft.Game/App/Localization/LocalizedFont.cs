using Updraft.Engine.UI;

namespace Updraft.Game.App.Localization;

/// <summary>
/// Keeps the label on its object in the font of the current language. It listens only while shown, and catches up then.
/// </summary>
[PostResolveDependency(typeof(ILocalizationManager))]
public class LocalizedFont : Component, IPostResolved
{
    [Inject] ILocalizationManager? localizationManager;

    LanguageType shownLanguage = LanguageType.None;
    bool isListening;

    protected Label Label => field ??= Object.Get<Label>();

    public void PostResolved() => Connect();

    protected virtual void Localize(ILocalizationManager localization) => Label.Font = localization.GetFontForCurrentLanguage();

    protected override void OnEnable() => Connect();

    protected override void OnDisable()
    {
        if (isListening)
            localizationManager!.RemoveListener<LanguageChangedEvent>(OnLanguageChanged, EventContextType.Global);

        isListening = false;
    }

    void Connect()
    {
        // Labels of pooled rows are made after their context has started, so nothing injects them.
        localizationManager ??= GlobalContext.Current?.GetBean<ILocalizationManager>();
        if (localizationManager is null)
            return;

        if (IsRunning && !isListening)
            localizationManager.AddListener<LanguageChangedEvent>(OnLanguageChanged, EventContextType.Global);

        isListening = IsRunning;
        OnLanguageChanged(default);
    }

    void OnLanguageChanged(LanguageChangedEventParametrs _)
    {
        if (shownLanguage == localizationManager!.GetCurrentLanguageType())
            return;

        shownLanguage = localizationManager.GetCurrentLanguageType();
        Localize(localizationManager);
    }
}
