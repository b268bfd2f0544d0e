using System.Collections.Concurrent;
using Zephoria.Engine.Resources;

namespace Zephoria.Engine.Scenes;

/// <summary>Keeps the one current scene and swaps it for the next.</summary>
public sealed class SceneDirector
{
    private readonly Host _host;
    private SceneLoad? _load;

    internal SceneDirector(Host host) => _host = host;

    public Node? Current { get; private set; }

    /// <summary>Replaces the current scene at once.</summary>
    public void Open(Node scene)
    {
        Current?.Destroy();
        _host.RemoveDoomed();
        Current = scene;
        _host.Root.Add(scene);
    }

    /// <summary>
    /// Begins to load the <see cref="SceneSource"/> asset of that name, which replaces the current scene once it is prepared and
    /// may be activated.
    /// </summary>
    public SceneLoad Load(string name)
    {
        var source = Assets.Find<SceneSource>(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");
        var load = new SceneLoad(name, source);
        if (_host.Options.LoadsInBackground)
        {
            _ = Task.Run(() => PrepareAll(load));
        }
        else
        {
            foreach (var preparation in source.Preparations)
            {
                load.Prepare(preparation);
            }
        }

        return _load = load;
    }

    /// <summary>Takes a node out of its scene, so that it lives as long as the host.</summary>
    public void Keep(Node node) => _host.Root.Add(node);

    internal void ActivateLoaded()
    {
        if (_load is { IsPrepared: true, MayActivate: true } load)
        {
            _load = null;
            Open(load.Source.Build().Named(load.Name));
            load.IsDone = true;

            // Play makes so little garbage that the system would never get back what loading has used: the preparations, and
            // the scene's own building as it opens and starts, which is over by the next frame.
            if (_host.Options.LoadsInBackground)
            {
                _host.Post(static () =>
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
            }
        }
    }

    private static void PrepareAll(SceneLoad load)
    {
        // Half the cores stay free for the frames that show the progress. One at a time, so that none waits behind a slow one.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(
            Partitioner.Create(load.Source.Preparations, EnumerablePartitionerOptions.NoBuffering), cores, load.Prepare);
    }
}
