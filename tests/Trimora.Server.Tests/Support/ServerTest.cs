/*
 * Runs a real server for each test and offers the helpers that tests build on. InitializeAsync
 * starts it through Restart, and DisposeAsync stops it and deletes the temporary folder. Settings,
 * clock, inbox and folder belong to the test object and outlive a restart, whereas the server and
 * its HTTP client are replaced. SignUp joins the single steps of registration into one account
 * that is ready for use.
 */
using System.Collections.Concurrent;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Trimora.Server.Tests.Support;

/// <summary>Gives each test a real server on loopback, with a folder of its own, a manual clock and an inbox.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    public const string Password = "open sesame";
    public const string GalleryKey = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWX";

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("trimora-server-");
    LocalServer? server;

    /// <summary>
    /// Field and property initialisers run before this body, so the root folder, the clock and the
    /// inbox exist by now.
    /// </summary>
    protected ServerTest() => Settings = new ServerSettings
    {
        DataFolder = Folder("data"),
        Clock = Clock,
        PasswordIterations = 1,
        GalleryKey = GalleryKey,
        MailSent = Inbox.Enqueue,
    };

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    protected ConcurrentQueue<SentMail> Inbox { get; } = new();
    protected ServerSettings Settings { get; private set; }
    protected HttpClient Http { get; private set; } = null!;

    protected RestCaller Guest => new(Http);
    /// <summary>
    /// The newest mail to anyone, so read it before another account causes one. It throws while the
    /// inbox is empty.
    /// </summary>
    protected string LastSecret => Inbox.Last().Secret;
    protected int LastCode => int.Parse(LastSecret);

    public Task InitializeAsync() => Restart(settings => settings);

    public async Task DisposeAsync()
    {
        // The server has to let go of its files before the folder can be deleted.
        await Stop();
        root.Delete(recursive: true);
    }

    protected string Folder(string name) => Path.Combine(root.FullName, name);

    /// <summary>
    /// The change starts from the current settings, so changes add up over several restarts, and
    /// stored data survives unless DataFolder is changed.
    /// </summary>
    protected async Task Restart(Func<ServerSettings, ServerSettings> change)
    {
        await Stop();
        Settings = change(Settings);
        server = await LocalServer.StartAsync(Settings);
        // Only the host is replaced; the port stays the one the server reports.
        Connect(new UriBuilder(server.Address) { Host = "127.0.0.1" }.Uri);
    }

    protected void Connect(Uri address) => Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = address };

    /// <summary>
    /// Nothing is running at the first start, hence the null checks. The fields are not cleared, so
    /// after RawDatabase the closing DisposeAsync stops the same server again, and LocalServer has
    /// to bear that.
    /// </summary>
    protected async Task Stop()
    {
        Http?.Dispose();
        if (server is not null)
            await server.DisposeAsync();
    }

    protected Task<RestReply> Register(string userName, string? email = null, string country = "Ghana", string? name = null) => Guest.Post(
        "user/register",
        new { email = email ?? $"{userName}@example.com", password = Password, name = name ?? "A Barber", userName, country });

    protected Task<RestReply> Login(string userName, string password = Password) => Guest.Post("user/login", new { userName, password });

    /// <summary>A verified, signed-in account whose address is its user name at example.com.</summary>
    protected async Task<RestCaller> SignUp(string userName, string country = "Ghana", string? name = null)
    {
        // The code is read right after the registration that mailed it, so sign-ups must run one
        // after another; run together, they could take each other's codes.
        await Register(userName, country: country, name: name).Ok();
        await Guest.Post("user/verify", new { email = $"{userName}@example.com", otp = LastSecret }).Ok();
        var caller = Guest with { Token = (await Login(userName).Ok()).Text("token") };
        // The id comes from the account's own profile, which needs the token, so the caller is
        // completed in two steps.
        return caller with { Id = (await caller.Profile(userName))["user"].Text("_id") };
    }

    protected string[] StoredFiles(string folder)
    {
        var path = Path.Combine(Settings.DataFolder, folder);
        // A folder that was never created counts as empty.
        return Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [];
    }

    /// <summary>Stops the server and returns the database file's bytes as text.</summary>
    protected async Task<string> RawDatabase()
    {
        await Stop();
        // Latin1 turns each byte into one character, so plain text can be found among binary data.
        // Only files directly in the data folder are read, not the mail or pictures below it.
        return string.Concat(Directory.GetFiles(Settings.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
    }
}
