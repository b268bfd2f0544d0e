namespace Zephoria.Services.Sdk;

/// <summary>The remote parameters. <see cref="Param"/> is a JSON text of any shape.</summary>
public sealed class VornConfigResult(string mParam, string mInformation, string mEmail, string mQQ)
{
    public string Param => mParam;

    public string Information => mInformation;

    public string Email => mEmail;

    public string QQ => mQQ;
}
