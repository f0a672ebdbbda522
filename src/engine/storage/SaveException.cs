namespace Forecourt.Engine;

/// <summary>An operation of the <see cref="SaveStore"/> failed. The file is as it was before.</summary>
public abstract class SaveException(string message, Exception? cause) : Exception(message, cause);

/// <summary>The file was read but makes no sense: it is damaged, or was encrypted with another password.</summary>
public sealed class SaveFormatException(string message, Exception? cause = null) : SaveException(message, cause);

/// <summary>The system refused to open or write the file. Nothing is known to be wrong with what it holds.</summary>
public sealed class SaveAccessException(string message, Exception? cause = null) : SaveException(message, cause);
