using System.Text.Json;

namespace Zephoria.Core;

/// <summary>
/// The JSON object of one record, being either written or read. A member that the text lacks keeps the value that the
/// record was constructed with, which is how the saves of older versions load.
/// </summary>
public sealed class SavedMembers
{
    private readonly Utf8JsonWriter? _writer;
    private readonly JsonElement _stored;

    internal SavedMembers(Utf8JsonWriter writer) => _writer = writer;

    internal SavedMembers(JsonElement stored) => _stored = stored;

    public void Member(string name, ref int value) => Member(name, ref value, JsonForms.Int);

    public void Member(string name, ref float value) => Member(name, ref value, JsonForms.Float);

    public void Member(string name, ref bool value) => Member(name, ref value, JsonForms.Bool);

    public void Member(string name, ref string value) => Member(name, ref value, JsonForms.Text);

    public void Member(string name, ref DateTimeOffset value) => Member(name, ref value, JsonForms.Time);

    public void Member(string name, ref (int, int, int) value) => Member(name, ref value, JsonForms.Triple);

    public void Member<T>(string name, ref T value)
        where T : struct, Enum
    {
        Member(name, ref value, JsonForms.Number<T>());
    }

    public void Member<T>(string name, ref T value, JsonForm<T> form)
    {
        if (_writer is not null)
        {
            _writer.WritePropertyName(name);
            if (value is null)
            {
                _writer.WriteNullValue();
            }
            else
            {
                form.Write(_writer, value);
            }
        }
        else if (_stored.TryGetProperty(name, out var json) && !(json.ValueKind == JsonValueKind.Null && default(T) is null))
        {
            value = form.Read(json, value);
        }
    }

    /// <summary>A list that is left out of the text while it is empty.</summary>
    public void UnlessEmpty<T>(string name, ref List<T> value, JsonForm<T> item)
    {
        if (_writer is null || value.Count > 0)
        {
            Member(name, ref value, JsonForms.List(item));
        }
    }

    /// <summary>A member that may be null.</summary>
    public void Optional<T>(string name, ref T? value, JsonForm<T> form)
        where T : class
    {
        Member(name, ref value!, form);
    }
}
