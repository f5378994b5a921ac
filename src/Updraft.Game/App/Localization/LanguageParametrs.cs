using Updraft.Engine.UI;

namespace Updraft.Game.App.Localization;

/// <summary>What sets a language apart from the default.</summary>
public sealed record LanguageParametrs(LanguageType LanguageType, Font? LanguageFont);
