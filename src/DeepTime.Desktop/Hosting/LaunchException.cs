namespace DeepTime.Desktop.Hosting;

/// <summary>The game cannot run as things stand. The message is one line that tells the player why.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
