/*
 * Layers the JSON file, the environment and the command line's IsDev into one configuration and
 * binds it to the type the caller asks for, turning failures into a FatalException.
 */
using Microsoft.Extensions.Configuration;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Storage;

namespace Zephoria.Desktop.Startup;

/// <summary>The settings of the build: the file beside the program, overridden by the environment.</summary>
internal static class Settings
{
    private const string FileName = "appsettings.json";

    public static T Read<T>(Options options)
    {
        try
        {
            // Later sources win, so IsDev follows the command line even if ZEPHORIA_IsDev says
            // otherwise.
            return new ConfigurationBuilder()
                .SetBasePath(AppContext.BaseDirectory)
                .AddJsonFile(FileName)
                .AddEnvironmentVariables("ZEPHORIA_")
                .AddInMemoryCollection([new(nameof(options.IsDev), options.IsDev.ToString())])
                .Build()
                .Get<T>()!;
        }
        catch (Exception error) when (error is InvalidDataException || AtomicFile.IsRefusal(error))
        {
            // The JSON provider wraps parse errors, so the innermost message tells more.
            throw new FatalException($"The settings in {FileName} cannot be read: {error.GetBaseException().Message}", error);
        }
        catch (InvalidOperationException error)
        {
            // The binder throws this for a value that does not convert.
            throw new FatalException($"A setting is malformed: {error.Message}", error);
        }
    }
}
