/*
 * Runs the game through Launcher, whose result becomes the exit code.
 */
using Zephoria.Client;
using Zephoria.Desktop;

return Launcher.Run<GameSettings>(args, Game.CreateAssets, Game.Boot);
