/*
 * Runs the game through the command line and exits with its code.
 */
using Korvallo.Desktop;

return CommandLine.Run(args, DesktopHost.Play);
