using Updraft.Game.Core.Events;

namespace Updraft.Game.App.QualityLevels;

/// <summary>Another quality level was applied.</summary>
public sealed class QualityChangeEvent : BaseEvent;

/// <summary>Empty: listeners ask <see cref="IQualityManager"/> for what they need.</summary>
public readonly record struct QualityChangeEventParametrs;
