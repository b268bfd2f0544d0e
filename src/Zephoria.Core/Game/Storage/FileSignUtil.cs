/*
 * Encrypts and decrypts save data with a key that the caller passes and a vector held here.
 * Configure must run first, as it decodes both from the settings; until then the vector is empty
 * and each operation throws. The string methods convert to or from UTF-8 and leave the rest to the
 * byte methods.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zephoria.Core;

/// <summary>The cipher of the save files: AES-256 in CBC mode with PKCS7 padding.</summary>
public static class FileSignUtil
{
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    private static byte[] _vector = [];

    /// <summary>
    /// A reset empties both values, so Configure has to run again before the next use.
    /// </summary>
    static FileSignUtil() => Statics.OnReset(() => aesKey = _vector = []);

    public static byte[] aesKey { get; private set; } = [];

    public static void Configure(SaveSettings settings)
    {
        aesKey = Decode(settings.Key, KeyBytes, "Save:Key");
        _vector = Decode(settings.IV, VectorBytes, "Save:IV");
    }

    public static byte[] EncryptBytesToBytes_Aes(byte[] plainText, byte[] Key)
    {
        Require(plainText, nameof(plainText));
        using var cipher = CreateCipher(Key);
        return cipher.EncryptCbc(plainText, _vector);
    }

    public static byte[] DecryptBytesFromBytes_Aes(byte[] cipherText, byte[] Key)
    {
        Require(cipherText, nameof(cipherText));
        using var cipher = CreateCipher(Key);
        return cipher.DecryptCbc(cipherText, _vector);
    }

    public static byte[] EncryptStringToBytes_Aes(string plainText, byte[] Key) =>
        EncryptBytesToBytes_Aes(Encoding.UTF8.GetBytes(plainText), Key);

    public static string DecryptStringFromBytes_Aes(byte[] cipherText, byte[] Key) =>
        Encoding.UTF8.GetString(DecryptBytesFromBytes_Aes(cipherText, Key));

    /// <summary>
    /// The caller owns the cipher and disposes of it. The vector is only checked here; the callers
    /// pass it to the CBC call themselves.
    /// </summary>
    private static Aes CreateCipher(byte[] key)
    {
        Require(key, "Key");
        Require(_vector, "IV");
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }

    private static void Require(byte[]? bytes, string name)
    {
        if (bytes is null or [])
        {
            throw new ArgumentNullException(name);
        }
    }

    /// <summary>
    /// The buffer has the exact length, so longer data fails to fit and shorter data fails the
    /// count: 24 bytes for a 32-byte key are refused.
    /// </summary>
    private static byte[] Decode(string base64, int length, string setting)
    {
        var bytes = new byte[length];
        return Convert.TryFromBase64String(base64, bytes, out var decoded) && decoded == length
            ? bytes
            : throw new FatalException($"The setting {setting} must be {length} bytes in Base64.");
    }
}
