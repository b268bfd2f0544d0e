namespace Zephoria.Core;

/// <summary>Settings that hold for the whole data model. There are none at present.</summary>
public sealed class GeneralSettings;
