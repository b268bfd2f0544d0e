using Zephoria.Desktop.Audio;
using Zephoria.Desktop.Rendering;
using Zephoria.Desktop.Startup;
using Zephoria.Desktop.Windowing;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Resources;

namespace Zephoria.Desktop;

/// <summary>A game's whole life as a process, from the command line to the exit code.</summary>
public static class Launcher
{
    private const int Failure = 1;

    /// <param name="boot">Opens the first scene on the live host.</param>
    public static int Run<TSettings>(string[] arguments, Func<AssetLibrary> createAssets, Action<TSettings> boot)
    {
        using var signals = new QuitSignals();
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }

            var assets = Task.Run(createAssets);
            var settings = Settings.Read<TSettings>(options);
            return Play(options, assets, () => boot(settings));
        }
        catch (FatalException error)
        {
            Console.Error.WriteLine(error.Message.ReplaceLineEndings(" "));
            return Failure;
        }
    }

    private static int Play(Options options, Task<AssetLibrary> assets, Action boot)
    {
        // The window comes first and stays hidden: a start that is refused neither touches the disk nor flashes on screen.
        using var window = GameWindow.Create(options.Size);
        using var renderer = new Renderer(window);
        using var folder = new DataFolder(options.DataFolder);
        using var speakers = Speakers.Open();
        if (folder.Refusal is { } refusal)
        {
            Console.Error.WriteLine(refusal.ReplaceLineEndings(" "));
        }

        var host = new Host(new HostOptions
        {
            DataFolder = folder.FullPath,
            IsDataFolderReadOnly = folder.Refusal is not null,
            Assets = assets.GetAwaiter().GetResult(),
            WindowSize = window.PixelSize,
            Device = new DeviceFacts { SystemLanguage = SystemLanguage.Find() },
            Audio = speakers,
            Time = new MachineTime(),
        });

        try
        {
            boot();
            new WindowLoop(host, window, renderer, speakers).Run();
            host.Quit();
            return host.ExitCode;
        }
        finally
        {
            // After a fatal failure nothing is saved over what the player had.
            host.Abandon();
        }
    }
}
