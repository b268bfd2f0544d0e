using System.Globalization;
using Zephoria.Engine.Storage;
using Zephoria.Services.Analytics;

namespace Zephoria.Services.StandIns;

/// <summary>Stands in for the attribution service with a file of JSON lines. A full file replaces the one before it.</summary>
internal sealed class AttributionFile(string folder) : IAttributionService
{
    public const int MostBytes = 256 * 1024;

    private readonly string _path = Path.Combine(folder, "attribution.jsonl");

    public void Send(string eventName, TextMap fields)
    {
        var time = Clock.Now.ToString("O", CultureInfo.InvariantCulture);
        var line = $$"""{"time":"{{time}}","event":{{SdkJson.Quote(eventName)}},"fields":{{fields.ToJson()}}}""" + '\n';
        try
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > MostBytes)
            {
                File.Move(_path, Path.ChangeExtension(_path, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllText(_path, line);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Error($"The event {eventName} could not be written: {error.Message}");
        }
    }

    /// <summary>Notes the sale, and leaves the receipt out of the file.</summary>
    public void ValidatePurchase(string publicKey, string signature, string purchaseData, string price, string currency) =>
        Send("purchase", new TextMap { ["price"] = price, ["currency"] = currency });
}
