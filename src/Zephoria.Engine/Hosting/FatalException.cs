namespace Zephoria.Engine.Hosting;

/// <summary>The one failure that the host does not play on after. Its message is shown to the player as it stands.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
