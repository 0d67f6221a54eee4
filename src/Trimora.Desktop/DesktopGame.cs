/*
 * Builds the services that the game needs, joins them in a Host, and runs the main loop until the
 * game ends. The game's start is posted as work, so it happens when the loop runs and not while
 * Play is still setting up. One frame is stepped by hand and timed before the server and the
 * speakers start. The using declarations dispose in reverse order, so the loop and the runtime end
 * before the services they use, and the data folder is released last.
 */
using System.Diagnostics;
using Trimora.Desktop.Audio;
using Trimora.Desktop.Devices;
using Trimora.Desktop.Logging;
using Trimora.Desktop.Settings;
using Trimora.Desktop.Storage;
using Trimora.Desktop.Web;
using Trimora.Desktop.Window;
using Trimora.Game.Frame;

namespace Trimora.Desktop;

/// <summary>Gathers the real things that the game is hosted on, and plays it until its window closes.</summary>
static class DesktopGame
{
    const string UnwritableFolderText = "The data folder cannot be written, so this game plays on a copy that is deleted when it ends.";

    /// <param name="opened">Called on the main loop once the game runs, for a program that plays it.</param>
    public static void Play(Configuration configuration, Action? opened = null)
    {
        var content = Folders.FindContent()
            ?? throw new CannotStartException($"The game's content is missing: {AppContext.BaseDirectory} has no folder \"content\".");

        using var data = DataFolder.Claim(configuration.Desktop.DataFolder);
        // Claim may have settled on another folder than the configured one, so everything below
        // must take its path from here.
        var desktop = configuration.Desktop with { DataFolder = data.Path };
        configuration = configuration with { Desktop = desktop };
        using var log = new LogFile(data.Path);
        if (data.Unwritable is { } unwritable)
            log.LogWarning("The data folder {Folder} cannot be written ({Reason}), so the game plays on a copy in {Copy}", unwritable, data.Reason, data.Path);

        // Opening the credentials takes about as long as opening the window, so the two overlap.
        using var secrets = new ProtectedStorage(() => Vaults.Open(data, log), log);
        using var window = new GameWindow(desktop, Path.Combine(content, "Icon.png"), log);
        using var speakers = new Speakers(log);
        using var server = new BuiltInServer(configuration, content, secrets, log);
        using var network = new Network(server);
        using var runtime = new Runtime(new Host
        {
            Clock = TimeProvider.System,
            Random = new(),
            Log = log,
            Folders = new(data.Path, content, desktop.PicturesFolder, Cache: Path.Combine(data.Path, "cache")),
            Audio = speakers,
            Device = new DeviceServices(window, log),
            Secrets = secrets,
            Network = network,
            IsOnline = () => Network.CanReach(server.GameSettings),
            Version = Product.Version,
            IsEditor = desktop.Editor,
        });

        // Subscribed before the server starts, so that no early announcement is missed; posting
        // moves the notice to the main loop.
        server.Announced += (title, text) => runtime.Work.Post(() => Notices.Show(title, text.Format, text.GetArguments()!));
        runtime.Work.Post(() => TrimoraGame.Start(server.GameSettings));
        if (data.Unwritable is not null)
            runtime.Work.Post(() => Notices.Show("Your progress will not be kept", UnwritableFolderText));

        using var loop = new MainLoop(runtime, window, speakers);
        loop.Step();
        // Counted from the start of the process, so loading the program is included. StartTime is
        // local time, hence the local clock.
        var sinceLaunch = TimeProvider.System.GetLocalNow().DateTime - Process.GetCurrentProcess().StartTime;
        // WindowBenchmark searches the log for this sentence and expects whole digits, which the
        // format provides.
        log.LogInformation("First frame after {Milliseconds:0} ms", sinceLaunch.TotalMilliseconds);

        server.Start();
        speakers.Open();
        if (opened is not null)
            runtime.Work.Post(opened);

        loop.Run();
    }
}
