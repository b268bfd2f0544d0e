/*
 * Turns what the engine delivers into log lines that can be followed from outside the process.
 * Open puts the scene on a surface built from the settings. OnStart then subscribes to the input
 * and may start EventFlood, OnUpdate reports changes of the window and keyboard, and OnQuit ends
 * the flood.
 */
using Zephoria.Engine.Audio;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.Text;
using Zephoria.Engine.Widgets;

namespace Zephoria.Desktop.Probe;

internal sealed record ProbeSettings
{
    public bool IsDev { get; init; }

    /// <summary>
    /// Can be set from the environment as ZEPHORIA_Number; text that is not a number makes the
    /// program refuse to start.
    /// </summary>
    public int Number { get; init; }

    public bool HasBrokenPicture { get; init; }

    /// <summary>Keeps the window's event queue full from another thread, as a storm of input would.</summary>
    public bool FloodsEvents { get; init; }
}

/// <summary>
/// The smallest game that the real launcher can run. It logs all that reaches it. From the top it shows a button that turns
/// green and hums, a text field, and a button that fails fatally.
/// </summary>
internal sealed class ProbeScene(ProbeSettings settings) : Behaviour
{
    private readonly SoundChannel _channel = new() { Volume = 0.5f };
    private readonly TextField _field = new(new TextStyle(80, Colour.Black), maxLength: 20);
    private string _state = "";

    public static void Open(ProbeSettings settings) => Host.Current.Scenes.Open(new ProbeScene(settings).Build());

    protected override void OnStart()
    {
        var host = Host.Current;
        host.Input.FingerUp += finger => Log.Info($"lifted at {finger.Pixel.X:0},{finger.Pixel.Y:0}");
        host.Input.Zoomed += factor => Log.Info(factor < 1 ? "zoomed in" : "zoomed out");
        _field.Submitted += () => Log.Info($"submitted {_field.Value}");
        Log.Info($"started {host.Device.SystemLanguage} dev={settings.IsDev} number={settings.Number}");
        if (settings.FloodsEvents)
        {
            EventFlood.Start();
        }
    }

    protected override void OnUpdate()
    {
        var size = Host.Current.WindowSize;
        var state = $"window {size.X}x{size.Y} keyboard={_field.HasKeyboard}";
        // Logs a state once, when it differs from the last one, instead of at each frame. The
        // field starts empty, so the first frame always logs.
        if (state != _state)
        {
            Log.Info(_state = state);
        }

        // Reports frames that took a second or more, with the whole time in seconds beside the
        // Delta that the game moves by, in milliseconds.
        if (Clock.WholeDelta >= 1)
        {
            Log.Info($"played {Clock.WholeDelta:0} s, moved {Clock.Delta * 1000:0} ms");
        }
    }

    protected override void OnPause(bool isPaused) => Log.Info(isPaused ? "paused" : "resumed");

    protected override void OnFocus(bool hasFocus) => Log.Info(hasFocus ? "focused" : "unfocused");

    protected override void OnQuit()
    {
        // Waits for the flooding thread, so that it pushes no more events once the window goes. If
        // no flood was started there is nothing to wait for.
        EventFlood.Stop();
        Log.Info("quit");
    }

    private static Widget Strip(Widget widget, float y) =>
        widget.Skinned(new Skin(Colour.White, 40)).Sized(900, 300).At(Anchor.Centre, y: y);

    private Surface Build()
    {
        var button = new Button();
        button.Clicked += () =>
        {
            Log.Info("clicked");
            button.Colour = 0x00FF00;
            // The 8000 samples are exactly 100 waves of 80 samples, so the end of the loop meets
            // its start without a jump. The peak of 16000 stays well inside the range of a short.
            _channel.Loop(
                new Sound([.. Enumerable.Range(0, 8000).Select(i => (short)(16000 * Math.Sin(i * Math.Tau / 80)))], 32000));
        };

        // Made whatever the settings say, but shown only with HasBrokenPicture. The exception must
        // therefore come when the picture is drawn, not here.
        var broken = Picture.Drawn(1, 1, _ => throw new InvalidOperationException("The picture is broken."));
        return new Surface("Probe").With(this).Holding(
            new Image(settings.HasBrokenPicture ? broken : null).Sized(100).At(Anchor.TopLeft),
            Strip(button, y: 552),
            Strip(_field, y: 0),
            Strip(new Button().Does(() => throw new FatalException("The probe has given up.")), y: -552));
    }
}
