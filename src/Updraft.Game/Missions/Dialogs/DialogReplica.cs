namespace Updraft.Game.Missions.Dialogs;

/// <summary>One line of a conversation, and where the camera finds its speaker.</summary>
public sealed record DialogReplica
{
    public required string SpeakerNameKey { get; init; }
    public required string ReplicaKey { get; init; }
    public SpeakerType SpeakerType { get; init; }

    /// <summary>Where a <see cref="SpeakerType.StaticPoint"/> speaker stands.</summary>
    public Vector3 SpeakerPosition { get; init; }

    public Vector3 SpeakerDirection { get; init; }

    /// <summary>Which <see cref="SpeakerType.QuestActor"/> speaks.</summary>
    public int QuestActorIndex { get; init; } = -1;

    /// <summary>A speaker more than this many metres from the player talks by phone.</summary>
    public float PhoneActivationDistance { get; init; } = 10;
}

/// <summary>Who speaks a line.</summary>
public enum SpeakerType
{
    Player = 0,
    StaticPoint = 1,
    QuestActor = 2,
    OnlyPhone = 3,
}
