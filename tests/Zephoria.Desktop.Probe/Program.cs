/*
 * Runs the probe's scene under the real launcher and returns its exit code.
 */
using Zephoria.Desktop;
using Zephoria.Desktop.Probe;
using Zephoria.Engine.Resources;

return Launcher.Run<ProbeSettings>(args, () => new AssetLibrary(), ProbeScene.Open);
