/*
 * Writes timestamped entries to a file in the data folder, with one object acting as both the
 * provider and the logger of every category. The constructor moves the last run's file aside
 * before it creates a new one. Log drops entries below Information, then counts, appends and
 * echoes under a lock, as entries may come from several threads. A file failure leads to GiveUp,
 * after which entries with an exception still reach the terminal.
 */
namespace Trimora.Desktop.Logging;

/// <summary>
/// This run's log in the data folder, beside that of the run before. Only defects, which come with an exception, also go to the
/// terminal. It never throws, and falls silent before a fault that recurs in every frame can fill the disk.
/// </summary>
sealed class LogFile : ILogger, ILoggerProvider
{
    const string FileName = "game.log";
    const string PreviousFileName = "game.previous.log";
    const int MostCharacters = 4 << 20;

    readonly Lock writing = new();
    StreamWriter? file;
    long written;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);

            // With no buffer here and AutoFlush on the writer, each entry is handed to the system
            // at once, so a crash of the process does not lose the last lines. Others may read the
            // file meanwhile.
            file = new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            GiveUp(exception);
        }

        this.LogInformation("{Name} {Version}", Product.Name, Product.Version);
    }

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var entry = $"{logLevel}: {formatter(state, exception)}{(exception is null ? "" : Environment.NewLine + exception)}";
        lock (writing)
        {
            // Tested before the entry is added, so the one that crosses the limit is still written
            // whole. From then on the terminal is silent too.
            if (written > MostCharacters)
                return;

            written += entry.Length;
            Append(entry);
            if (exception is not null)
                Console.Error.WriteLine(entry);
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    void Append(string entry)
    {
        try
        {
            file?.WriteLine($"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            GiveUp(exception);
        }
    }

    void GiveUp(Exception reason)
    {
        // Append skips a null file, so the failure is reported once and not for every later entry.
        file = null;
        Console.Error.WriteLine($"The log cannot be written: {reason.Message}");
    }
}
