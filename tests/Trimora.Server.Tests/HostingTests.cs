/*
 * Checks how the server starts, stops and treats its data folder: what outlives a kill, what a
 * start cleans up, how an older database is upgraded, what gets logged and what a taken port does.
 * It derives from GalleryTest to use the gallery's protocol beside the REST calls. Several tests
 * follow one path: fill the folder through a running server, stop it, change something on disk or
 * in time, restart and look again. StartStandalone and ListeningAddress run the server as a
 * process of its own, and Log captures its log lines in memory.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Trimora.Server.Tests.Gallery;

namespace Trimora.Server.Tests;

public sealed class HostingTests : GalleryTest
{
    [Fact]
    public async Task What_the_standalone_server_acknowledged_survives_a_kill()
    {
        var token = (await SignUp("ann")).Token;
        // The server inside the test lets go of the data folder before the process opens the same
        // one.
        await Stop();
        var photo = TestPictures.Jpeg();
        using var process = StartStandalone();
        try
        {
            // The process listens on port 0, meaning one that the system picks, so the address has
            // to be read from its output.
            Connect(await ListeningAddress(process).WaitAsync(TimeSpan.FromMinutes(1)));
            (await Guest.Get("version/").Ok()).Is("""{ "value": "3.1.4" }""");
            await Join("bob", BobsEmail);
            await (Guest with { Token = token }).Upload(photo).Ok();
        }
        finally
        {
            // A kill leaves no time for an orderly shutdown, so only what was stored by the time
            // of the reply can survive. It stands in finally so that a failed test leaves no
            // process behind, and the wait ensures that the process has ended before the restart.
            process.Kill();
            await process.WaitForExitAsync();
        }

        await Restart(settings => settings);
        var design = Assert.Single((await (Guest with { Token = token }).Home())["designs"]!.AsArray());
        Assert.Equal(photo, await Http.GetByteArrayAsync((string)design!["pictures"]![0]!));
        await Expect(OK, SignIn("bob"));
    }

    [Fact]
    public async Task A_start_deletes_temporary_files_and_the_pictures_that_nothing_refers_to()
    {
        var ann = await SignUp("ann");
        var design = await ann.Share();
        await Join("bob", BobsEmail);
        await Publish("cut", "bob");
        await Expect(OK, Upload("uploadimage", "bob_profileImage.png", TestPictures.Png()));
        // ToList fixes the listing now, before the leftovers are written; they must not slip into
        // the expected files.
        var kept = StoredFiles("pictures").Concat(StoredFiles("mail")).Order().ToList();
        await Stop();

        // Besides temporary files, these are pictures without a reference: a second photo of a
        // design that has one, files of unknown designs, an upload never registered, and profile
        // pictures of "Bob" and "eve", where the only gallery account is "bob" in lower case.
        string[] leftovers =
        [
            $"pictures/designs/{design}-0.jpg.0123.tmp", $"pictures/designs/{design}-1.jpg", "pictures/designs/gone-thumbnail.jpg",
            "pictures/gallery-incoming/unregistered.png", "pictures/gallery-designs/gone.png",
            "pictures/gallery-profiles/Bob_profileImage.png", "pictures/gallery-profiles/eve_profileImage.png",
            "mail/20260304-120000-0123.eml.4567.tmp",
        ];
        foreach (var leftover in leftovers)
            File.WriteAllBytes(Path.Combine(Settings.DataFolder, leftover), TestPictures.Png());

        await Restart(settings => settings);

        Assert.Equal(kept, StoredFiles("pictures").Concat(StoredFiles("mail")).Order());
        // Ann still holds the client from before the restart, so she is given the current one.
        var photo = (string)(await (ann with { Http = Http }).Post("design/getDesign", new { designId = design }).Ok())["pictures"]![0]!;
        await Http.GetByteArrayAsync(photo);
    }

    [Fact]
    public async Task A_database_from_before_sessions_expired_keeps_them_and_counts_their_days_from_the_upgrade()
    {
        var token = (await SignUp("ann")).Token;
        await Stop();
        // Without pooling, disposing the connection really closes the file before the server opens
        // it again.
        using (var older = new SqliteConnection($"Data Source={Path.Combine(Settings.DataFolder, "trimora.db")};Pooling=False"))
        {
            older.Open();
            // Puts the database back to schema version 1, without the column for a session's last
            // use, so that the next start has to upgrade it.
            older.Execute("ALTER TABLE Sessions DROP COLUMN LastUsedAt; PRAGMA user_version = 1");
        }

        // A hundred days are far beyond the limit of thirty, yet the session works, because its
        // days count from the upgrade. Another 31 days without use then end it.
        Clock.Advance(TimeSpan.FromDays(100));
        await Restart(settings => settings);
        await (Guest with { Token = token }).Get("design/getFeaturedDesign").Ok();
        Clock.Advance(TimeSpan.FromDays(31));
        await (Guest with { Token = token }).Get("design/getFeaturedDesign").Refused(Unauthorized);
    }

    [Fact]
    public async Task A_host_that_fails_to_show_a_mail_is_logged_without_the_secret_and_fails_no_request()
    {
        var log = new Log();
        // Trace lets every level through, so the single line expected below is really the only one
        // logged.
        using var loggers = LoggerFactory.Create(logging => logging.AddProvider(log).SetMinimumLevel(LogLevel.Trace));
        await Restart(settings => settings with
        {
            LoggerFactory = loggers,
            MailSent = mail =>
            {
                // The mail is queued before the throw so that the test can still find it. The
                // exception quotes the mail, which would put the secret into the log if the mail's
                // text included it.
                Inbox.Enqueue(mail);
                throw new InvalidOperationException($"Cannot show {mail}");
            },
        });

        await SignUp("ann");

        var line = Assert.Single(log.Lines);
        Assert.Contains("Cannot show", line);
        Assert.DoesNotContain(LastSecret, line);
    }

    [Fact]
    public async Task A_port_that_is_taken_fails_the_start()
    {
        // A data folder of its own leaves the port as the only thing the two servers can clash
        // over.
        var rival = Settings with { DataFolder = Folder("rival"), Urls = Http.BaseAddress!.ToString() };

        await Assert.ThrowsAsync<IOException>(() => LocalServer.StartAsync(rival));
    }

    Process StartStandalone()
    {
        // The expiry comes to 24,855 days, the largest whole number of days whose seconds still
        // fit in an int.
        string[] arguments =
        [
            typeof(LocalServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--DataFolder", Settings.DataFolder,
            "--GalleryKey", GalleryKey,
            // It runs on the real clock, which may be any number of days after the tests' own.
            "--SessionExpiryDays", $"{int.MaxValue / 86_400}",
        ];
        // The dotnet command line sets this variable to its own executable; without it, dotnet is
        // looked up on the path.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return Process.Start(new ProcessStartInfo(dotnet, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["TRIMORA_AppVersion"] = "3.1.4" },
        })!;
    }

    static async Task<Uri> ListeningAddress(Process process)
    {
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (Regex.Match(line, @"listening on: (http://[\d.:]+)") is { Success: true } match)
                return new Uri(match.Groups[1].Value);
        }

        throw new InvalidOperationException("The server ended without listening.");
    }

    /// <summary>
    /// One object is both provider and logger, so the lines of all categories meet in one queue,
    /// which has to bear writes from several threads.
    /// </summary>
    sealed class Log : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = new();

        public ILogger CreateLogger(string category) => this;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel level) => true;

        /// <summary>
        /// Message and exception are joined, so a secret in either one would be found.
        /// </summary>
        void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? fault, Func<TState, Exception?, string> format) =>
            Lines.Enqueue($"{format(state, fault)} {fault}");

        public void Dispose() => Lines.Clear();
    }
}
