namespace Zephoria.Services.Sdk;

/// <summary>A second boot behaviour, with no work of its own: <see cref="VornSDKInit"/> does it all.</summary>
public sealed class VornGameSDKInit : Behaviour;
