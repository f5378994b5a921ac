using Updraft.Game.App.Localization;
using Updraft.Game.App.Tracking;
using Updraft.Game.Vehicles.Controls;

namespace Updraft.Game.Core.Saving;

/// <summary>
/// The closed table of what a save can hold. A tag only ever selects a row here, so a tampered save cannot name any other
/// type. Tags stand in players' files: add rows, but never rename one.
/// </summary>
static class SavedKinds
{
    static readonly SavedKind[] All =
    [
        SavedKind.Value<bool>("bool"),
        SavedKind.Value<int>("int"),
        SavedKind.Value<float>("float"),
        SavedKind.Value<string>("string"),
        SavedKind.Value<DateTime>("date"),
        SavedKind.Value<LanguageType>("language"),
        SavedKind.Value<UIVehicleControlType>("vehicle-controls"),
        SavedKind.List<string>("list<string>"),
        SavedKind.Set<string>("set<string>"),
        SavedKind.Map<string, int>("map<string,int>"),
        SavedKind.Map<string, string>("map<string,string>"),
        SavedKind.Map<int, int>("map<int,int>"),
        SavedKind.Map<TrackingId, int>("map<counter,int>"),
        SavedKind.Map<string, ActorTrack>("map<string,actor-track>"),
    ];

    static readonly Dictionary<string, SavedKind> KindsByTag = All.ToDictionary(kind => kind.Tag);
    static readonly Dictionary<Type, SavedKind> KindsByType = All.ToDictionary(kind => kind.Type);

    public static SavedKind? ByTag(string? tag) => tag is null ? null : KindsByTag.GetValueOrDefault(tag);

    public static SavedKind Of(object value) =>
        KindsByType.GetValueOrDefault(value.GetType())
        ?? throw new NotSupportedException($"{value.GetType()} cannot be saved until it has a row in {nameof(SavedKinds)}.");

    public static object? Copy(object? value) => value is null ? null : Of(value).Copy(value);

    public static bool AreEqual(object? a, object? b) => a is null || b is null ? a == b : Of(a).AreEqual(a, b);
}
