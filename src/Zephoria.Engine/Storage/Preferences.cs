using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Zephoria.Engine.Storage;

/// <summary>Integers and texts by key, kept in one flat JSON object. Every change is on disk when its call returns.</summary>
public sealed class Preferences
{
    private readonly string _path;
    private readonly Dictionary<string, object> _values;

    internal Preferences(string path)
    {
        _path = path;
        _values = Read(path);
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <returns>Whether the value reached the disk. If not, that is reported, and it holds for this run all the same.</returns>
    public bool SetInt(string key, int value) => Set(key, value);

    /// <inheritdoc cref="SetInt"/>
    public bool SetString(string key, string value) => Set(key, value);

    private static Dictionary<string, object> Read(string path)
    {
        try
        {
            if (PlainFile.Read(path) is not { } bytes)
            {
                return [];
            }

            using var document = JsonDocument.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            return document.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => ValueOf(member.Value));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException
            or InvalidDataException)
        {
            return SetAside(path);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            // They may hold a paid order, so they must not be written over.
            throw new FatalException($"The preferences cannot be read: {error.Message}", error);
        }
    }

    private static Dictionary<string, object> SetAside(string path)
    {
        try
        {
            var aside = AtomicFile.SetAside(path);
            Log.Fault($"The preferences were damaged, so the defaults are used. The old file is now {aside}.");
            return [];
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            // Left in place, they would be written over by the first change.
            throw new FatalException($"The preferences are damaged and cannot be set aside: {error.Message}", error);
        }
    }

    private static object ValueOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();

    private bool Set(string key, object value)
    {
        _values[key] = value;
        try
        {
            AtomicFile.Write(_path, ToJson());
            return true;
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            Log.Fault($"The preferences could not be saved: {error.Message}");
            return false;
        }
    }

    private ReadOnlySpan<byte> ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }
}
