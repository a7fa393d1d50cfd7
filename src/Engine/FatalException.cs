namespace QHelper.Engine;

/// <summary>A fault that ends the run. Its message is for the player and says what to do.</summary>
public class FatalException(string message, Exception? cause = null) : Exception(message, cause);
