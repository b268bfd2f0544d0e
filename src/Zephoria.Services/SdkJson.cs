using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zephoria.Services;

/// <summary>
/// The SDK's JSON: compact and plain ASCII. Stored orders are written with it too, so its output must never change.
/// </summary>
internal static class SdkJson
{
    private static readonly JsonWriterOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Object(TextMap map) =>
        "{" + string.Join(',', map.Select(member => $"{Quote(member.Key)}:{Quote(member.Value)}")) + "}";

    public static string Array(IEnumerable<string> texts) => $"[{string.Join(',', texts.Select(Quote))}]";

    public static string Quote(string? text) => text is null ? "null" : $"\"{string.Concat(text.Select(Escape))}\"";

    /// <summary>What <paramref name="read"/> makes of a JSON text; null if it is no JSON, or not of the expected shape.</summary>
    public static T? TryRead<T>(string? json, Func<JsonElement, T> read)
        where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A member's own text, or its digits if it is an integer.</summary>
    public static string Text(this JsonElement parent, string name)
    {
        var member = parent.GetProperty(name);
        return member.ValueKind == JsonValueKind.String ? member.GetString()! : member.GetInt64().ToText();
    }

    /// <summary>A member in its compact JSON form, in which a string keeps its quotation marks.</summary>
    public static string Json(this JsonElement parent, string name)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Unescaped))
        {
            parent.GetProperty(name).WriteTo(writer);
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static string Escape(char unit) => unit switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        < ' ' or > '~' => $@"\u{(int)unit:X4}",
        _ => unit.ToString(),
    };
}
