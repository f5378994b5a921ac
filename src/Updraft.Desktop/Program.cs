/*
 * Hands CommandLine the launch as a callback and exits with its result.
 */
using Updraft.Desktop.Launching;

var terminal = Terminal.OfThisSystem;
return CommandLine.Run(args, options => Launcher.Play(options, terminal), terminal);
