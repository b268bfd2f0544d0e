using System.Security.Cryptography;
using System.Text;
using Zephoria.Services.Sdk;

namespace Zephoria.Services.Store;

/// <summary>
/// What the server verifies: Android's purchase data and signature, or the iPhone's payload and transaction id.
/// </summary>
internal sealed record Proof(string Str1, string Str2)
{
    /// <summary>Names the purchase however it reaches us. The iPhone's payload can change between deliveries.</summary>
    public string Key => KeyOf(Str2);

    public static string KeyOf(string transaction) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(transaction)).AsSpan(0, 12));

    /// <returns>Null when the payload does not decode.</returns>
    public static Proof? Read(string? payload, string transactionId)
    {
        var signed = Platforms.isAndroid() ? TextMap.Parse(payload) : null;
        var (str1, str2) = Platforms.isAndroid() ? (signed?.Find("json"), signed?.Find("signature")) : (payload, transactionId);
        return string.IsNullOrEmpty(str1) || string.IsNullOrEmpty(str2) ? null : new Proof(str1, str2);
    }
}
