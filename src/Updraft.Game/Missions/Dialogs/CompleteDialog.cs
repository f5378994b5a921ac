namespace Updraft.Game.Missions.Dialogs;

/// <summary>A conversation: its lines, in the order they are spoken.</summary>
public sealed record CompleteDialog(params IReadOnlyList<DialogReplica> Replics);
