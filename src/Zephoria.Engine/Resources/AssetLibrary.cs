using System.Collections.Concurrent;

namespace Zephoria.Engine.Resources;

/// <summary>Maps resource paths to the code that makes them. What it has made it keeps, and any thread may ask.</summary>
public sealed class AssetLibrary
{
    private readonly ConcurrentDictionary<(Type Kind, string Path), Lazy<object>> _assets = new();

    /// <summary>Registers an asset that is made on first use and then shared: a picture, a mesh, a sound, a text.</summary>
    public void Add<T>(string path, Func<T> make)
        where T : class
    {
        if (!_assets.TryAdd((typeof(T), path), new Lazy<object>(make)))
        {
            throw new ArgumentException($"There is already a {typeof(T).Name} at \"{path}\".");
        }
    }

    /// <summary>Registers a template, which makes new nodes each time.</summary>
    public void AddTemplate(string path, Func<Node> make) => Add(path, () => new Template(make));

    public T? Find<T>(string path)
        where T : class => _assets.TryGetValue((typeof(T), path), out var asset) ? (T)asset.Value : null;

    /// <summary>The paths of all assets of one kind, in order.</summary>
    public IEnumerable<string> Paths<T>() =>
        _assets.Keys.Where(key => key.Kind == typeof(T)).Select(key => key.Path).Order(StringComparer.Ordinal);
}

/// <summary>The asset that makes new, detached nodes.</summary>
public sealed record Template(Func<Node> Create);
