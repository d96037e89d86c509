/*
 * Runs the game with its default settings and returns its exit code.
 */
using Whirlbug.Desktop;

return new DesktopGame().Run();
