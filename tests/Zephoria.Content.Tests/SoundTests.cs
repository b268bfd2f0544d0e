/*
 * Checks the generated sounds by measuring their samples. Wave scales a sound's samples to
 * fractions of full scale, and Moments turns that wave into decibels for each twentieth of a
 * second. The tests hold these figures to fixed ranges for all paths, with further checks for the
 * music and the voices. The static library is filled once and shared by the tests, except the one
 * that measures registration, which needs a new library.
 */
using Zephoria.Content.Sounds;
using Zephoria.Engine.Audio;
using Zephoria.Engine.Resources;

namespace Zephoria.Content.Tests;

public sealed class SoundTests
{
    private static readonly AssetLibrary Library = CreateLibrary();

    private static readonly string[] Voices = [
        .. Enumerable.Range(0, 20).Select(n => $"Sound/Youtuber/Youtuber_Description_{n}"),
    ];

    /// <summary>
    /// Static fields are set in textual order, so Voices has to stay above this field, which
    /// spreads it.
    /// </summary>
    private static readonly string[] Paths =
    [
        "Sound/Click", "Sound/Hover", "Sound/Coin", "Sound/TaskFinished", "Sound/BadEvent", "Sound/BigWin", "Sound/WheelTick",
        "Sound/WheelStop", "Sound/CardFlip", "Sound/Slot", "Sound/Upgrad", "Sound/AreaComplete", "Sound/Music", .. Voices,
    ];

    public static TheoryData<string> EveryPath => [.. Paths];

    [Theory]
    [MemberData(nameof(EveryPath))]
    public void A_sound_has_headroom_an_even_loudness_and_no_click_at_either_end(string path)
    {
        var wave = Wave(path);
        // Hovering and the wheel's ticks are held to a quieter range than the rest.
        var (quietest, loudest) = path is SoundPaths.Hover or SoundPaths.WheelTick ? (-30, -24) : (-21, -15);

        Assert.InRange(wave.Max(Math.Abs), 0.05, 0.7);
        // The loudest moment is judged rather than the average, so a long fade does not make a
        // sound count as quiet.
        Assert.InRange(Moments(path).Max(), quietest, loudest);
        // A wave that starts or stops away from zero is heard as a click; 0.002 is about 65 steps
        // of a 16-bit sample.
        Assert.InRange(wave[0], -0.002, 0.002);
        Assert.InRange(wave[^1], -0.002, 0.002);
        // The mean has to be near zero too, or the whole wave would sit off centre.
        Assert.InRange(wave.Average(), -0.002, 0.002);
    }

    [Fact]
    public void The_music_plays_for_over_a_minute_with_no_gap_and_no_seam()
    {
        var wave = Wave(SoundPaths.Music);

        Assert.InRange(SecondsOf(SoundPaths.Music), 60, 120);
        // A silent moment has a level of minus infinity, so a gap fails the lower bound.
        Assert.InRange(Moments(SoundPaths.Music).Min(), -45, 0);
        // Joins the last two samples to the first two, as a loop does, and allows no sharper bend
        // there than within the first 100 samples.
        Assert.InRange(SharpestBend([.. wave[^2..], .. wave[..2]]), 0, SharpestBend(wave[..100]));
    }

    [Fact]
    public void Every_streamer_has_a_short_line_of_their_own()
    {
        Assert.All(Voices, path => Assert.InRange(SecondsOf(path), 1, 2.2f));
        // The sum of absolute samples serves as a cheap fingerprint: two equal waves would give
        // the same sum.
        Assert.Distinct(Voices.Select(path => Wave(path).Sum(Math.Abs)));
    }

    [Fact]
    public void Registering_the_sounds_makes_none_of_them()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        SoundCatalog.AddTo(new AssetLibrary());

        // One second of sound takes more than this.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 60_000);
    }

    private static AssetLibrary CreateLibrary()
    {
        var library = new AssetLibrary();
        ContentCatalog.AddTo(library);
        return library;
    }

    private static Sound Find(string path) => Assert.IsType<Sound>(Library.Find<Sound>(path));

    private static float SecondsOf(string path) => (float)Find(path).Samples.Length / Find(path).SampleRate;

    private static double[] Wave(string path) => Array.ConvertAll(Find(path).Samples.ToArray(), sample => sample / 32768.0);

    /// <summary>
    /// The second difference: zero on a straight line and large at a jump. The samples 0, 0, 1 give
    /// 1. It needs at least three samples.
    /// </summary>
    private static double SharpestBend(double[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - (2 * wave[i]) + wave[i + 1]));

    /// <summary>The level, in decibels, of each twentieth of a second.</summary>
    private static IEnumerable<double> Moments(string path) =>
        Wave(path).Chunk(Find(path).SampleRate / 20).Select(moment => 10 * Math.Log10(moment.Average(sample => sample * sample)));
}
