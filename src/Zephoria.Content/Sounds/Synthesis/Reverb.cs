namespace Zephoria.Content.Sounds.Synthesis;

/// <summary>A small, warm room: echoes that dull as they repeat, smeared until none is heard by itself.</summary>
internal sealed class Reverb
{
    private const float SecondsToSilence = 1.3f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // Lengths in samples, all prime, so that no two echoes keep falling together.
    private readonly Delay[] _echoes = [new(811), new(947), new(1061), new(1193), new(1327), new(1451)];
    private readonly Delay[] _smears = [new(379), new(163), new(59)];
    private float _rumble;

    public float Next(float dry)
    {
        // Bass in a reverb is only mud. The tiny offset keeps dying echoes out of the processor's slow, subnormal numbers.
        _rumble = float.Lerp(_rumble, dry + 1e-9f, 0.04f);
        var sent = dry - _rumble + 1e-9f;
        var wet = 0f;
        foreach (var echo in _echoes)
        {
            echo.Dulled = float.Lerp(echo.Dulled, echo.Oldest, Brightness);
            wet += echo.Dulled;
            echo.Push(sent + (echo.Dulled * echo.Feedback));
        }

        wet /= _echoes.Length / 2f;
        foreach (var smear in _smears)
        {
            var fed = wet + (Smear * smear.Oldest);
            wet = smear.Oldest - (Smear * fed);
            smear.Push(fed);
        }

        return wet;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] _samples = new float[length];
        private int _next;

        public float Feedback { get; } = MathF.Pow(0.001f, length / (SecondsToSilence * Track.Rate));

        public float Dulled { get; set; }

        public float Oldest => _samples[_next];

        public void Push(float sample)
        {
            _samples[_next] = sample;
            _next = _next + 1 == _samples.Length ? 0 : _next + 1;
        }
    }
}
