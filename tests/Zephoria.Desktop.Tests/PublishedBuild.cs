using System.Reflection;
using Zephoria.Testing.Desktops;

namespace Zephoria.Desktop.Tests;

/// <summary>
/// The game published for a system into a folder that runs by itself, as a player there would publish it. That is done when the
/// folder is first asked for, so that a test that is skipped does not wait for it.
/// </summary>
public abstract class PublishedBuild : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zephoria-publish-");
    private readonly Lazy<string> _published;

    protected PublishedBuild(string runtime) => _published = new(() => Publish(runtime));

    public string Folder => _published.Value;

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    private string Publish(string runtime)
    {
        var project = typeof(PublishedBuild).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "DesktopProject").Value!;
        string[] options = ["publish", project, "-c", "Release", "-r", runtime, "--self-contained", "-o", _folder.FullName];

        // The first time, the runtime and the native libraries for that system are downloaded.
        using var publish = new ChildProcess("dotnet", [.. options, "--disable-build-servers"])
        {
            Patience = TimeSpan.FromMinutes(10),
        };
        publish.AwaitOutput();
        return _folder.FullName;
    }
}
