using System.Text;

namespace Trimora.Art.Baking;

/// <summary>
/// Prints a line for each finished job. MSBuild's terminal logger and `dotnet run` both hide what a build step prints,
/// so when the output is captured a progress bar also goes straight to the terminal, if there is one.
/// </summary>
sealed class BakeProgress : IDisposable
{
    const int BarWidth = 30;

    readonly Lock gate = new();
    readonly FileStream? terminal = Console.IsOutputRedirected ? OpenTerminal() : null;
    readonly int total;
    int finished;

    public BakeProgress(int finished, int total)
    {
        (this.finished, this.total) = (finished, total);
        ShowBar();
    }

    public void Finished(BakeJob job, TimeSpan took)
    {
        lock (gate)
        {
            Console.WriteLine($"Baking content {++finished}/{total}: {job.Name} ({took.TotalSeconds:0.0} s)");
            ShowBar();
        }
    }

    public void Dispose()
    {
        Overwrite("");
        terminal?.Dispose();
    }

    static FileStream? OpenTerminal()
    {
        try
        {
            return new FileStream("/dev/tty", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    void ShowBar() => Overwrite($"  Baking content [{new string('#', BarWidth * finished / total),-BarWidth}] {finished}/{total}");

    /// <summary>Leaves the cursor where it was, which the build's own display relies on.</summary>
    void Overwrite(string line) => terminal?.Write(Encoding.ASCII.GetBytes($"\r{line}\e[K\r"));
}
