namespace Zephoria.Engine.Resources;

/// <summary>The live host's resources, by path.</summary>
public static class Assets
{
    public static AssetLibrary Library => Host.Current.Options.Assets;

    /// <summary>An asset that may well not exist.</summary>
    public static T? Find<T>(string path)
        where T : class => Library.Find<T>(path);

    /// <summary>An asset that should exist. A missing one is reported, and the game does without.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var asset = Find<T>(path);
        if (asset is null)
        {
            Log.Fault($"There is no {typeof(T).Name} at \"{path}\".");
        }

        return asset;
    }

    /// <summary>New, detached nodes from a template.</summary>
    public static Node Create(string path) =>
        (Find<Template>(path) ?? throw new ArgumentException($"There is no template at \"{path}\".")).Create();

    /// <summary>Adds a template's nodes to a parent, and returns the behaviour of that kind that they carry.</summary>
    public static T Create<T>(string path, Node parent)
        where T : Behaviour => parent.Add(Create(path)).GetBelow<T>().First();
}
