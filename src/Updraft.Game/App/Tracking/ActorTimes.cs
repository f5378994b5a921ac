using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Player.Actors;

namespace Updraft.Game.App.Tracking;

/// <summary>Books play time to the control state that the player is in. Short passages, and flying a plane, have no track.</summary>
sealed class ActorTimes(IPreferenceManager preferences)
{
    static readonly Dictionary<string, string> ParamByActorClass = new()
    {
        ["DefaultPlayerActor"] = "DefaultTime",
        ["CarPlayerActor"] = "CarTime",
        ["RagdollPlayerActor"] = "RagdollTime",
        ["SwimmingPlayerActor"] = "SwimTime",
        ["TankPlayerActor"] = "TankTime",
        ["FreeFallPlayerActor"] = "FreeFallTime",
        ["HelicopterPlayerActor"] = "HelicopterTime",
    };

    readonly Dictionary<string, ActorTrack> tracks = preferences.LoadValue(
        AnalyticsKeysContainer.ActorsTracksKey, ParamByActorClass.Values.ToDictionary(name => name, name => new ActorTrack(name, 0)));

    public IPlayerActor? CurrentActor { get; set; }

    public IEnumerable<ActorTrack> Tracks => tracks.Values;

    public void AddSecond()
    {
        if (CurrentActor is not null && ParamByActorClass.TryGetValue(CurrentActor.GetType().Name, out var name))
            tracks[name] = new ActorTrack(name, tracks.GetValueOrDefault(name).Time + 1);
    }

    public void Store() => preferences.SaveValue(AnalyticsKeysContainer.ActorsTracksKey, tracks);
}
