using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Falling;
using Updraft.Game.Player.OnFoot;
using Updraft.Game.Player.Swimming;
using Updraft.Game.Vehicles.Actors.Driving;

namespace Updraft.Game.App.Tracking;

/// <summary>Books play time to the control state that the player is in. Short passages, and flying a plane, have no track.</summary>
sealed class ActorTimes(IPreferenceManager preferences)
{
    static readonly Dictionary<Type, string> ParamByActorClass = new()
    {
        [typeof(DefaultPlayerActor)] = "DefaultTime",
        [typeof(CarPlayerActor)] = "CarTime",
        [typeof(RagdollPlayerActor)] = "RagdollTime",
        [typeof(SwimmingPlayerActor)] = "SwimTime",
        [typeof(TankPlayerActor)] = "TankTime",
        [typeof(FreeFallPlayerActor)] = "FreeFallTime",
        [typeof(HelicopterPlayerActor)] = "HelicopterTime",
    };

    readonly Dictionary<string, ActorTrack> tracks = preferences.LoadValue(
        AnalyticsKeysContainer.ActorsTracksKey, ParamByActorClass.Values.ToDictionary(name => name, name => new ActorTrack(name, 0)));

    public IPlayerActor? CurrentActor { get; set; }

    public IEnumerable<ActorTrack> Tracks => tracks.Values;

    public void AddSecond()
    {
        if (CurrentActor is not null && ParamByActorClass.TryGetValue(CurrentActor.GetType(), out var name))
            tracks[name] = new ActorTrack(name, tracks.GetValueOrDefault(name).Time + 1);
    }

    public void Store() => preferences.SaveValue(AnalyticsKeysContainer.ActorsTracksKey, tracks);
}
