namespace Updraft.Game.Player.Humanoids;

/// <summary>Somebody who can be attacked in melee.</summary>
public sealed record MeleeTargetnfo(int Id);
