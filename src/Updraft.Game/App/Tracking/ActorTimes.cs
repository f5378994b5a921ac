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

    Type? currentActorType;

    /// <summary>The name of the track that the current state's seconds go to; none while it has no track.</summary>
    string? currentTrack;

    public IEnumerable<ActorTrack> Tracks => tracks.Values;

    /// <summary>Makes the state's class the one to book time to. A missing state changes nothing.</summary>
    public void SetCurrentActor(IPlayerActor? actor)
    {
        if (actor is null || actor.GetType() == currentActorType)
            return;

        currentActorType = actor.GetType();
        currentTrack = ParamByActorClass.GetValueOrDefault(currentActorType);

        // An older save may lack the track of a state; it shows from the moment the state is entered.
        if (currentTrack is not null)
            tracks.TryAdd(currentTrack, new ActorTrack(currentTrack, 0));
    }

    public void AddSecond()
    {
        if (currentTrack is not null)
            tracks[currentTrack] = tracks[currentTrack] with { Time = tracks[currentTrack].Time + 1 };
    }

    public void Store() => preferences.SaveValue(AnalyticsKeysContainer.ActorsTracksKey, tracks);
}
