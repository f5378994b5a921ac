using Updraft.Content.City.Plan;
using Updraft.Game.Missions.Dialogs;

namespace Updraft.Content.Quests.Scripting;

/// <summary>Somebody with lines to say.</summary>
/// <param name="Kind">The kind of person who plays them, if they are ever seen.</param>
public sealed record Speaker(string Name, SpeakerType Type, string Kind = "", Place Place = default, int ActorIndex = -1)
{
    /// <summary>Where the player stands to talk to them: off to one side, clear of the dialog's camera.</summary>
    public Place Front => Place.Offset(-1.7f, 1.3f).Turned(120);

    public DialogReplica Says(string textKey) => new()
    {
        SpeakerNameKey = $"Cast/{Name}",
        ReplicaKey = textKey,
        SpeakerType = Type,
        QuestActorIndex = ActorIndex,
        SpeakerPosition = Place.Position,
        SpeakerDirection = Place.Forward,
    };
}
