using Updraft.Content;
using Updraft.Desktop.Windowing;

namespace Updraft.Desktop.Launching;

/// <summary>What the command line asked for.</summary>
/// <param name="DataParent">The folder to keep the game's own folder in, or null for the system's usual place.</param>
sealed record LaunchOptions(string? DataParent, WindowSettings Window, GameOptions Game, bool IsDevelopmentBuild);
