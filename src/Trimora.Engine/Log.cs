using Microsoft.Extensions.Logging;

namespace Trimora.Engine;

/// <summary>The run's log; safe on any thread. An exception in it always means a defect, so expected failures are logged as text.</summary>
public sealed class Log(ILogger sink)
{
    public void Info(string message) => Write(LogLevel.Information, message, null);

    public void Warning(string message) => Write(LogLevel.Warning, message, null);

    public void Error(string message) => Write(LogLevel.Error, message, null);

    public void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Runs code that the engine does not own, so that its failure is logged and the loop goes on.</summary>
    internal void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    void Write(LogLevel level, string message, Exception? exception) => sink.Log(level, default, message, exception, (text, _) => text);
}
