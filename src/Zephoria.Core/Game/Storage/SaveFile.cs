using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Zephoria.Engine.Storage;

namespace Zephoria.Core;

/// <summary>Turns a record into the bytes of its file, and back.</summary>
internal static class SaveFile
{
    public enum Content
    {
        /// <summary>There is no file, a link leads nowhere, or the file holds the JSON null.</summary>
        Nothing,
        Empty,
        Record,
    }

    public static byte[] ToJson(ISaveRecord record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            record.Exchange(new SavedMembers(writer));
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    public static byte[] Encode(ISaveRecord record) => FileSignUtil.EncryptBytesToBytes_Aes(ToJson(record), FileSignUtil.aesKey);

    /// <summary>Fills a blank record from a file, which may be encrypted or plain JSON.</summary>
    /// <exception cref="InvalidDataException">The file is damaged; the message says how.</exception>
    public static Content Read(string path, ISaveRecord blank)
    {
        CheckIsNoFolder(path);
        if (PlainFile.Read(path) is not { } bytes)
        {
            return Content.Nothing;
        }

        var decrypted = TryDecrypt(bytes);
        if (string.IsNullOrWhiteSpace(decrypted ?? TextOf(bytes)))
        {
            return Content.Empty;
        }

        // Now and then a plain file passes for ciphertext, so it gets its turn even after a decryption that went through.
        using var document = TryParse(decrypted) ?? TryParse(TextOf(bytes))
            ?? throw new InvalidDataException("it is cut short, garbled, or encrypted with another key");
        if (document.RootElement.ValueKind == JsonValueKind.Null)
        {
            return Content.Nothing;
        }

        try
        {
            blank.Exchange(new SavedMembers(document.RootElement));
        }
        catch (Exception error)
            when (error is InvalidOperationException or FormatException or ArgumentException or OverflowException)
        {
            throw new InvalidDataException("a value is of the wrong kind", error);
        }

        SaveChecks.CheckMembers(blank, document.RootElement);
        SaveChecks.Check(blank);
        return Content.Record;
    }

    // What stands in a file's place may be no file at all, and then it is as damaged as a garbled one.
    private static void CheckIsNoFolder(string path)
    {
        if (Directory.Exists(path))
        {
            throw new InvalidDataException("it is a folder, or a link to one");
        }

        var file = new FileInfo(path);
        try
        {
            _ = file.LinkTarget is null ? null : file.ResolveLinkTarget(returnFinalTarget: true);
        }
        catch (IOException error) when (error is not (FileNotFoundException or DirectoryNotFoundException))
        {
            throw new InvalidDataException("it is a link that leads round in a loop", error);
        }
    }

    private static string TextOf(byte[] utf8) => Encoding.UTF8.GetString(utf8).TrimStart('\uFEFF');

    private static string? TryDecrypt(byte[] bytes)
    {
        try
        {
            return bytes is [] ? null : TextOf(FileSignUtil.DecryptBytesFromBytes_Aes(bytes, FileSignUtil.aesKey));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private static JsonDocument? TryParse(string? text)
    {
        try
        {
            return text is null ? null : JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
