/*
 * Checks scene loads whose preparations run in the background: a fatal failure must come back to
 * the caller, and lettering drawn in parallel must match lettering drawn alone. Both tests go
 * through Load, which registers a scene under a name, starts loading it and steps the host until
 * the load is done.
 */
using SkiaSharp;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Resources;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.Text;

namespace Zephoria.Engine.Tests.Hosting;

public sealed class BackgroundLoadTests : IDisposable
{
    private readonly HeadlessHost _driver = new(options => options with { LoadsInBackground = true });

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_fatal_failure_in_a_preparation_reaches_the_main_thread()
    {
        var failure = Assert.Throws<FatalException>(() => Load([() => throw new FatalException("No font.")]));

        Assert.Equal("No font.", failure.Message);
    }

    [Fact]
    public void Preparations_can_letter_pictures_side_by_side()
    {
        // Each text has its own number and its own character, counted up from 一, so the
        // preparations keep asking for new glyphs.
        var texts = Enumerable.Range(0, 2000).Select(n => $"Sign {n} {(char)('一' + n)}").ToArray();
        var drawn = new byte[texts.Length][];

        // Each preparation writes to its own slot of the array, so they need no lock.
        Load([.. texts.Select<string, Action>((text, i) => () => drawn[i] = PixelsOf(text))]);

        Assert.DoesNotContain(texts.Index(), sign => !PixelsOf(sign.Item).SequenceEqual(drawn[sign.Index]));
    }

    private static byte[] PixelsOf(string text)
    {
        var sign = Picture.Drawn(
            300, 60, canvas => Lettering.Draw(canvas, text, new TextStyle(40, Colour.White), SKRect.Create(300, 60)));
        using var image = sign.Rasterise(50, 10)!;
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    private void Load(Action[] preparations)
    {
        Assets.Library.Add("Next", () => new SceneSource(() => new Node(), preparations));
        var load = _driver.Host.Scenes.Load("Next");
        // The load needs frames to finish, so the loop both waits and steps. It gives up after
        // 6000 waits of 10 ms, about a minute.
        for (var waits = 0; waits < 6000 && !load.IsDone; waits++)
        {
            Thread.Sleep(10);
            _driver.Step();
        }

        Assert.True(load.IsDone);
    }
}
