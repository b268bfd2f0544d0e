using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Zephoria.Core;

/// <summary>How one type is written, and how it is read given the value that its record was constructed with.</summary>
public sealed record JsonForm<T>(Action<Utf8JsonWriter, T> Write, Func<JsonElement, T?, T> Read);

/// <summary>The JSON conventions of the save files.</summary>
public static class JsonForms
{
    public static readonly JsonForm<int> Int = new(
        (writer, value) => writer.WriteNumberValue(value), (json, _) => json.GetInt32());

    public static readonly JsonForm<float> Float = new(WriteFloat, (json, _) => Finite(json.GetSingle()));

    public static readonly JsonForm<bool> Bool =
        new((writer, value) => writer.WriteBooleanValue(value), (json, _) => json.GetBoolean());

    public static readonly JsonForm<string> Text =
        new((writer, value) => writer.WriteStringValue(value), (json, _) => json.GetString() ?? "");

    /// <summary>
    /// A date, as the wall clock gives it: one that was set while the game ran shifts the dates that are written, so that the
    /// next start, which goes by the wall clock, counts from where the game left off.
    /// </summary>
    public static readonly JsonForm<DateTimeOffset> Time =
        new((writer, value) => writer.WriteStringValue(Shifted(value, Clock.WallClockShift)), ReadTime);

    public static readonly JsonForm<(int, int, int)> Triple = Object<(int, int, int)>((saved, triple) =>
    {
        saved.Member("Item1", ref triple.Item1);
        saved.Member("Item2", ref triple.Item2);
        saved.Member("Item3", ref triple.Item3);
        return triple;
    });

    /// <summary>An enumeration as a value, which is saved as its number.</summary>
    public static JsonForm<T> Number<T>()
        where T : struct, Enum
    {
        return new(
            (writer, value) => writer.WriteNumberValue(Unsafe.BitCast<T, int>(value)),
            (json, _) => Unsafe.BitCast<int, T>(json.GetInt32()));
    }

    public static JsonForm<T?> OrNull<T>(JsonForm<T> form)
        where T : struct
    {
        return new((writer, value) => form.Write(writer, value!.Value), (json, _) => form.Read(json, default));
    }

    public static JsonForm<T> Record<T>()
        where T : class, ISaveRecord, new()
    {
        return Object<T>((saved, record) =>
        {
            record ??= new T();
            record.Exchange(saved);
            return record;
        });
    }

    public static JsonForm<List<T>> Records<T>()
        where T : class, ISaveRecord, new()
    {
        return List(Record<T>());
    }

    public static JsonForm<List<T>> List<T>(JsonForm<T> item) => new(
        (writer, list) =>
        {
            writer.WriteStartArray();
            list.ForEach(value => item.Write(writer, value));
            writer.WriteEndArray();
        },
        (json, _) => [.. json.EnumerateArray().Select(element => item.Read(element, default))]);

    /// <summary>A dictionary whose keys are written as member names, and read as names or numbers.</summary>
    public static JsonForm<Dictionary<TKey, TValue>> ByName<TKey, TValue>(JsonForm<TValue> entry)
        where TKey : struct, Enum
    {
        return Map(key => key.ToString(), Enum.Parse<TKey>, entry);
    }

    public static JsonForm<Dictionary<int, TValue>> ById<TValue>(JsonForm<TValue> entry) =>
        Map(id => id.ToString(CultureInfo.InvariantCulture), text => int.Parse(text, CultureInfo.InvariantCulture), entry);

    private static JsonForm<Dictionary<TKey, TValue>> Map<TKey, TValue>(
        Func<TKey, string> nameOf, Func<string, TKey> keyOf, JsonForm<TValue> entry)
        where TKey : notnull
    {
        return new(
            (writer, map) =>
            {
                writer.WriteStartObject();
                foreach (var (key, value) in map)
                {
                    writer.WritePropertyName(nameOf(key));
                    entry.Write(writer, value);
                }

                writer.WriteEndObject();
            },
            (json, map) =>
            {
                map ??= [];
                foreach (var stored in json.EnumerateObject())
                {
                    map[keyOf(stored.Name)] = entry.Read(stored.Value, default);
                }

                return map;
            });
    }

    private static JsonForm<T> Object<T>(Func<SavedMembers, T?, T> exchange) => new(
        (writer, value) =>
        {
            writer.WriteStartObject();
            exchange(new SavedMembers(writer), value);
            writer.WriteEndObject();
        },
        (json, constructed) => exchange(new SavedMembers(json), constructed));

    // A float always has a point or an exponent, so that a reader that goes by the text does not take it for an integer.
    private static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        var text = Finite(value).ToString("R", CultureInfo.InvariantCulture);
        writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0", skipInputValidation: true);
    }

    private static float Finite(float value) =>
        float.IsFinite(value) ? value : throw new InvalidDataException("an amount is not finite");

    // The earliest date stands for "never". East of Greenwich it lies before the first instant that can be represented.
    private static DateTimeOffset ReadTime(JsonElement json, DateTimeOffset constructed) =>
        json.GetString()?.StartsWith("0001-01-01T", StringComparison.Ordinal) == true
            ? DateTimeOffset.MinValue
            : Shifted(json.GetDateTimeOffset(), -Clock.WallClockShift);

    // "Never" and "ever after" stay so.
    private static DateTimeOffset Shifted(DateTimeOffset date, TimeSpan shift) =>
        date.UtcTicks - DateTimeOffset.MinValue.UtcTicks > Math.Abs(shift.Ticks)
        && DateTimeOffset.MaxValue.UtcTicks - date.UtcTicks > Math.Abs(shift.Ticks)
            ? date + shift
            : date;
}
