using Updraft.Desktop.Launching;

return CommandLine.Run(args, Launcher.Play);
