namespace Updraft.Game.Core.Dialing;

/// <summary>Where a body with a runtime id is.</summary>
public readonly record struct IDPosition(int ID, Vector3 Pos);
