using SkiaSharp;

namespace Zephoria.Engine.Widgets;

/// <summary>The pixels of a picture at one size, made on the spot or on another thread.</summary>
internal sealed class Print(Picture picture, int width, int height) : IDisposable
{
    private Task<SKImage?>? _making;

    public SKImage? Image { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>The last frame that wanted it and had nothing to show.</summary>
    public long? LastMissed { get; set; }

    public bool IsBegun => _making is not null;

    public Task Begin() => _making = Task.Run(Make);

    public void Await(TimeSpan patience)
    {
        if (_making is not null && (_making.IsCompleted || Task.WaitAny([_making], patience) == 0))
        {
            IsDone = true;
            Log.Guard(this, static print => print.Image = print._making!.GetAwaiter().GetResult());
        }
    }

    // Not by waiting for what was begun: the picture of a model needs the drawing thread.
    public void MakeNow()
    {
        IsDone = true;
        Log.Guard(this, static print => print.Image = print.Make());
    }

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
    }

    private SKImage? Make() => picture.Rasterise(width, height);
}
