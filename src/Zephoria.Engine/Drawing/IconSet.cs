using System.Collections.Concurrent;
using System.IO.MemoryMappedFiles;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Zephoria.Engine.Drawing;

/// <summary>One packaged set of icons. Its file is large, so only the places of the icons are kept in memory.</summary>
public sealed class IconSet
{
    private const string Namespaces = "xmlns='http://www.w3.org/2000/svg' xmlns:xlink='http://www.w3.org/1999/xlink'";

    private readonly string _path;
    private readonly int _side;
    private readonly Lazy<Dictionary<string, (long Start, int Length)>> _places;
    private readonly ConcurrentDictionary<string, Picture> _pictures = new();

    private IconSet(string name, int side)
    {
        _path = Path.Combine(AppContext.BaseDirectory, "assets", "icons", name + ".json");
        _side = side;
        _places = new(FindIcons);
    }

    /// <summary>Icons in full colour, such as "coin" and "red-heart".</summary>
    public static IconSet Emoji { get; } = new("noto", 128);

    /// <summary>White icons for tinting, such as "x-bold" and "gear-fill".</summary>
    public static IconSet Glyphs { get; } = new("ph", 256);

    /// <summary>The icon of that name. Its outlines are read when it is first drawn.</summary>
    public Picture this[string name] => _pictures.GetOrAdd(name, Open);

    private Picture Open(string name)
    {
        if (!_places.Value.TryGetValue(name, out var place))
        {
            throw new ArgumentException($"There is no icon \"{name}\" in {Path.GetFileName(_path)}.");
        }

        var outlines = new Lazy<SKPicture>(() => Read(place.Start, place.Length));
        return Picture.Drawn(_side, _side, canvas => canvas.DrawPicture(outlines.Value));
    }

    private SKPicture Read(long start, int length)
    {
        var quoted = new byte[length];
        using (var file = File.OpenHandle(_path))
        {
            RandomAccess.Read(file, quoted, start);
        }

        var reader = new Utf8JsonReader(quoted);
        reader.Read();
        var body = reader.GetString()!.Replace("currentColor", "#fff", StringComparison.Ordinal);
        using var svg = SKSvg.CreateFromSvg(
            $"""<svg {Namespaces} width="{_side}" height="{_side}">{body}</svg>""");

        // Recorded anew, so that the parsed document can go.
        using var recorder = new SKPictureRecorder();
        var frame = new SKRect(0, 0, _side, _side);
        var canvas = recorder.BeginRecording(frame);

        // A few icons keep spare parts outside their frame.
        canvas.ClipRect(frame);
        canvas.DrawPicture(svg.Picture!);
        return recorder.EndRecording();
    }

    private unsafe Dictionary<string, (long, int)> FindIcons()
    {
        using var stream = File.OpenRead(_path);
        using var file = MemoryMappedFile.CreateFromFile(
            stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, true);
        using var view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var reader = new Utf8JsonReader(
            new ReadOnlySpan<byte>((void*)view.SafeMemoryMappedViewHandle.DangerousGetHandle(), (int)stream.Length));

        // The file reads { "icons": { NAME: { "body": SVG } } }.
        var places = new Dictionary<string, (long, int)>();
        var name = "";
        while (reader.Read())
        {
            if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 2 })
            {
                name = reader.GetString()!;
            }
            else if (reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals("body"u8) && reader.Read())
            {
                places[name] = (reader.TokenStartIndex, (int)(reader.BytesConsumed - reader.TokenStartIndex));
            }
        }

        return places;
    }
}
