using System.Text.Json;

namespace Zephoria.Services;

/// <summary>Named texts in the order in which they were added: a request's fields, its headers, an event's values.</summary>
public sealed class TextMap : OrderedDictionary<string, string?>
{
    /// <summary>The text members of a JSON object, or null for anything that is not one.</summary>
    public static TextMap? Parse(string? json)
    {
        return SdkJson.TryRead(json, static root =>
        {
            var map = new TextMap();
            foreach (var member in root.EnumerateObject().Where(member => member.Value.ValueKind == JsonValueKind.String))
            {
                map[member.Name] = member.Value.GetString();
            }

            return map;
        });
    }

    public string? Find(string name) => TryGetValue(name, out var text) ? text : null;

    public string ToJson() => SdkJson.Object(this);
}
