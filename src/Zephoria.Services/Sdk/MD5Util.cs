/*
 * Hashes the UTF-8 bytes of a text with MD5 into 32 hex digits, in the asked case; null passes
 * through as null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Zephoria.Services.Sdk;

public static class MD5Util
{
    [return: NotNullIfNotNull(nameof(sourceText))]
    public static string? ComputeHash(string? sourceText, bool toUpper)
    {
        if (sourceText is null)
        {
            return null;
        }

        var digest = MD5.HashData(Encoding.UTF8.GetBytes(sourceText));
        return toUpper ? Convert.ToHexString(digest) : Convert.ToHexStringLower(digest);
    }
}
