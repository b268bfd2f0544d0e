using SDL;
using Zephoria.Engine.Audio;
using static SDL.SDL3;

namespace Zephoria.Desktop.Audio;

/// <summary>The system's sound output. Each playing sound is a stream of its own, and SDL mixes them.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int MostVoices = 24;

    private readonly SDL_AudioDeviceID _device;
    private readonly List<Voice> _voices = [];

    private Speakers(SDL_AudioDeviceID device) => _device = device;

    /// <summary>The default output, or none on a machine that has none.</summary>
    public static Speakers? Open()
    {
        // Tried with no sound card, ALSA fills standard error with complaints.
        if (OperatingSystem.IsLinux() && !(Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any()))
        {
            SDL_SetHint("SDL_AUDIO_DRIVER", "pipewire,pulseaudio");
        }

        var device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        return device == 0 ? null : new Speakers(device);
    }

    public void Play(SoundChannel channel, Sound sound, float volume, float pitch, bool loops)
    {
        // Copies of a sound begun in one frame would add up, wave on wave, to one that is far too loud.
        var isDoubled = _voices.Exists(voice => !voice.HasBegun && voice.Sound == sound && voice.Channel == channel);
        if (!isDoubled && (loops || _voices.Count < MostVoices))
        {
            _voices.Add(new Voice(_device, channel, sound, volume, pitch, loops));
        }
    }

    public void Stop(SoundChannel channel) => End(voice => voice.Channel == channel);

    /// <summary>Call once a frame, after the game has had its say.</summary>
    public void Update()
    {
        foreach (var voice in _voices)
        {
            voice.Update();
        }

        End(static voice => voice.IsOver);
    }

    public void SetPaused(bool isPaused) => _ = isPaused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);

    public void Dispose()
    {
        End(static _ => true);
        SDL_CloseAudioDevice(_device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void End(Predicate<Voice> ends)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (ends(_voices[i]))
            {
                _voices[i].Dispose();
                _voices.RemoveAt(i);
            }
        }
    }
}
