namespace Trimora.Desktop;

/// <summary>Something that the user can put right. The message is the one line that the program ends with.</summary>
sealed class CannotStartException(string message) : Exception(message);
