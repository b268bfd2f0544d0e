using SDL;
using Zephoria.Engine.Audio;
using static SDL.SDL3;

namespace Zephoria.Desktop.Audio;

/// <summary>One playing of a sound. It is handed to SDL a stretch at a time, so that the music is not kept twice.</summary>
internal sealed unsafe class Voice : IDisposable
{
    // Enough to play on through any stalled frame.
    private const int SecondsAhead = 4;

    private readonly SDL_AudioStream* _stream;
    private readonly float _volume;
    private readonly bool _loops;
    private int _next;

    public Voice(SDL_AudioDeviceID device, SoundChannel channel, Sound sound, float volume, float pitch, bool loops)
    {
        (Channel, Sound, _volume, _loops) = (channel, sound, volume, loops);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = sound.SampleRate };
        _stream = SDL_CreateAudioStream(&format, null);
        SDL_SetAudioStreamFrequencyRatio(_stream, pitch);
        SDL_BindAudioStream(device, _stream);
    }

    public SoundChannel Channel { get; }

    public Sound Sound { get; }

    public bool HasBegun { get; private set; }

    public bool IsOver => IsAllHandedOver && SDL_GetAudioStreamAvailable(_stream) <= 0;

    private bool IsAllHandedOver => _next == Sound.Samples.Length;

    public void Update()
    {
        HasBegun = true;
        SDL_SetAudioStreamGain(_stream, _volume * Channel.Volume);
        var ahead = SecondsAhead * Sound.SampleRate;

        // Read as unsigned, the -1 of a stream that has failed ends the loop too.
        while (!IsAllHandedOver && (uint)SDL_GetAudioStreamQueued(_stream) < ahead * sizeof(short))
        {
            HandOver(Sound.Samples.Span.Slice(_next, Math.Min(ahead, Sound.Samples.Length - _next)));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private void HandOver(ReadOnlySpan<short> stretch)
    {
        fixed (short* samples = stretch)
        {
            SDL_PutAudioStreamData(_stream, (nint)samples, stretch.Length * sizeof(short));
        }

        _next += stretch.Length;
        if (_loops)
        {
            _next %= Sound.Samples.Length;
        }
        else if (IsAllHandedOver)
        {
            SDL_FlushAudioStream(_stream);
        }
    }
}
