using System.Diagnostics;

namespace Trimora.Testing;

/// <summary>
/// An assembly's entry point run in a process of its own, which reports on its standard output and can be killed as a power cut
/// would end it: without a chance to finish anything. Its temporary files go to a folder that goes with it.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly DirectoryInfo temporary = Directory.CreateTempSubdirectory("trimora-child-");
    readonly List<string> lines = [];

    public ChildProcess(string assembly, params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        process = Process.Start(new ProcessStartInfo(dotnet, [assembly, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["TMPDIR"] = temporary.FullName },
        })!;
        process.ErrorDataReceived += (_, line) => Errors += line.Data + "\n";
        process.BeginErrorReadLine();
    }

    /// <summary>Every line that the process has written so far.</summary>
    public IReadOnlyList<string> Lines => lines;

    public string Errors { get; private set; } = "";

    /// <summary>Reads on until a line matches, and gives it. Fails if the process ends first.</summary>
    public string WaitForLine(Func<string, bool> match)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
            if (match(line))
                return line;
        }

        process.WaitForExit();
        throw new DriverException($"The child process ended with {process.ExitCode} first.\n{Errors}");
    }

    /// <summary>Lets it run on for so much of its own real time, unless it ends first, and then kills it.</summary>
    public void KillAfter(int milliseconds)
    {
        process.WaitForExit(milliseconds);
        Kill();
    }

    /// <summary>Ends it with SIGKILL, and reads what it wrote before it died.</summary>
    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        while (process.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();

        process.Dispose();
        temporary.Delete(recursive: true);
    }
}
