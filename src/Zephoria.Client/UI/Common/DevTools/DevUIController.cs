namespace Zephoria.Client.UI.Common.DevTools;

/// <summary>A popup that only holds a developer's tool; the tool's own behaviour does the work.</summary>
public sealed class DevUIController : ScreenController;
