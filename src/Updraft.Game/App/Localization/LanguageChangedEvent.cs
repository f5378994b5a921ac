namespace Updraft.Game.App.Localization;

/// <summary>Raised once the texts of a newly chosen language are in place.</summary>
public abstract class LanguageChangedEvent : BaseEvent;

/// <summary>A <see cref="LanguageChangedEvent"/> carries nothing.</summary>
public readonly record struct LanguageChangedEventParametrs;
