namespace Zephoria.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that is prepared, and waits only to be activated.</summary>
    public const float Prepared = 0.9f;

    private readonly Host _host = Host.Current;
    private int _preparationsDone;

    internal SceneLoad(string name, SceneSource source)
    {
        Name = name;
        Source = source;
    }

    /// <summary>While false, a prepared scene is held back.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to <see cref="Prepared"/> as the preparations end, and 1 once the scene is open.</summary>
    public float Progress => IsDone ? 1 : IsPrepared ? Prepared : Prepared * _preparationsDone / Source.Preparations.Count;

    internal string Name { get; }

    internal SceneSource Source { get; }

    internal bool IsPrepared => Volatile.Read(ref _preparationsDone) == Source.Preparations.Count;

    internal void Prepare(Action preparation)
    {
        try
        {
            Log.Guard(preparation);
            Interlocked.Increment(ref _preparationsDone);
        }
        catch (FatalException error)
        {
            // Left on a background thread, it would only stop the loading bar for ever.
            _host.Post(() => throw error);
        }
    }
}
