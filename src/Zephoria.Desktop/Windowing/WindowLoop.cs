using System.Diagnostics;
using SDL;
using Zephoria.Content.Pictures;
using Zephoria.Desktop.Audio;
using Zephoria.Desktop.Rendering;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Resources;
using static SDL.SDL3;

namespace Zephoria.Desktop.Windowing;

/// <summary>Drives the host from a real window, until that is closed or the process is asked to quit.</summary>
internal sealed unsafe class WindowLoop(Host host, GlWindow window, Renderer renderer, Speakers? speakers)
{
    private const int UnfocusedFrameRate = 15;

    // In the background the game waits for events, and looks this often for a request to quit that none brought.
    private const int BackgroundWakeMilliseconds = 250;

    private static volatile bool _isQuitAsked;

    /// <summary>Whether the process has been asked to quit, by a signal or by the window's going.</summary>
    public static bool IsQuitAsked => _isQuitAsked;

    private readonly InputTranslator _input = new();
    private readonly TextEntry _textEntry = new(window);
    private readonly Stopwatch _watch = new();
    private readonly FrameClock _clock = new(host, host.Options.Time);
    private TimeSpan _nextFrame;
    private string? _sceneShown;

    public void Run()
    {
        window.Show();
        Frame();

        // These can wait until the player has something to look at.
        window.SetIcon(Assets.Find<Picture>(PicturePaths.AppIcon));
        renderer.WarmUp();

        _watch.Start();
        _clock.Restart();
        while (!_isQuitAsked && !host.IsQuitRequested)
        {
            _clock.Catch();
            if (!TakeEvents())
            {
                break;
            }

            SetBackground(window.IsMinimised);
            if (host.IsInBackground)
            {
                SDL_WaitEventTimeout(null, BackgroundWakeMilliseconds);
            }
            else
            {
                Frame();
                WaitForNextFrame();
            }
        }

        // What passed before the quit was asked for, as while the process was stopped, is the company's too.
        _clock.Catch();
    }

    /// <summary>
    /// Asks for the ordinary way out, from any thread. The loop reads the request itself; the event only wakes a game that
    /// waits in the background, and may be refused by a full queue.
    /// </summary>
    public static void AskToQuit()
    {
        _isQuitAsked = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <returns>Whether the game goes on.</returns>
    private bool TakeEvents()
    {
        SDL_Event next;
        while (!_isQuitAsked && SDL_PollEvent(&next))
        {
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
            {
                return false;
            }

            if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                if (MayClose())
                {
                    return false;
                }

                continue;
            }

            if (_input.Take(next) is { } input)
            {
                host.Input.Enqueue(input);
            }
        }

        return !_isQuitAsked;
    }

    // The question is asked in the window, so a minimised game comes back to ask it.
    private bool MayClose()
    {
        var mayClose = true;
        Log.Guard(host, host => mayClose = host.MayClose());
        if (!mayClose && window.IsMinimised)
        {
            SDL_RestoreWindow(window.Handle);
        }

        return mayClose;
    }

    private void SetBackground(bool isInBackground)
    {
        if (host.IsInBackground != isInBackground)
        {
            host.SetBackground(isInBackground);
            speakers?.SetPaused(isInBackground);
            _clock.Restart();
        }
    }

    private void Frame()
    {
        host.WindowSize = _input.PixelSize = window.PixelSize;
        _input.Density = window.Density;
        _clock.Step();

        _textEntry.Follow(host.Input.TextArea);
        speakers?.Update();
        Log.Guard((Renderer: renderer, Host: host), static frame => frame.Renderer.Draw(frame.Host));
        window.Swap();
        if (host.Scenes.Current?.Name is { } scene && scene != _sceneShown)
        {
            Log.Info($"Showing {_sceneShown = scene}");
        }
    }

    // Frames are due on a steady beat, so that oversleeping does not add up; one that is late starts the beat anew.
    private void WaitForNextFrame()
    {
        var rate = window.HasFocus ? host.FrameRateCap : Math.Min(host.FrameRateCap, UnfocusedFrameRate);
        var now = _watch.Elapsed;
        _nextFrame += TimeSpan.FromSeconds(1.0 / rate);
        if (_nextFrame > now)
        {
            SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
        }
        else
        {
            _nextFrame = now;
        }
    }
}
