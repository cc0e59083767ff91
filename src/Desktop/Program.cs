/*
 * Passes the arguments to Launcher and returns its exit code.
 */
using BrambleGlade.Desktop;
using BrambleGlade.Scenes;

return Launcher.Run(args, BrambleGladeGame.Start);
