/*
 * Walks one account through sign-up, a change of password and e-mail, a password reset and
 * deletion, and then searches the logs of game and server for the secrets used on the way. Secrets
 * that live only for a while are collected when they appear; passwords and mailed codes are added
 * at the end. ServerLog catches what the server writes, and the game's own lines come from the
 * player's host.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Trimora.Game.Clients.Rest;

namespace Trimora.Game.Tests.Clients;

public sealed class SecretsTests : IDisposable
{
    const string Code = "Six-digit code";

    readonly ServerLog serverLog = new();
    readonly ILoggerFactory serverLoggers;
    readonly Player player;
    readonly List<string> secrets = [];

    public SecretsTests()
    {
        // Trace lets even the most detailed lines through, so a secret cannot hide below the log
        // level.
        serverLoggers = LoggerFactory.Create(logging => logging.AddProvider(serverLog).SetMinimumLevel(LogLevel.Trace));
        player = Player.Start(new() { ConfigureServer = server => server with { ContentFolder = null, LoggerFactory = serverLoggers } });
    }

    static NetworkAPImanager Client => NetworkAPImanager.instance;

    public void Dispose()
    {
        // The server still logs while it shuts down, so its loggers go after it.
        player.Dispose();
        serverLoggers.Dispose();
    }

    [Fact]
    public void No_password_token_or_code_reaches_either_log()
    {
        var sam = player.SignUp(new TestAccount("sam"));
        SignIn(sam);
        var renamed = sam with { Email = "sam.new@example.com", Password = "changed secret" };
        player.Open("Profile", "Settings", "Account settings", "Change password");
        player.Submit("Save", ("Current password", sam.Password), ("New password", renamed.Password));
        player.Open("Change e-mail");
        player.Submit("Send code", ("New e-mail", renamed.Email));
        // Taken while the change is under way, between sending the code and verifying it.
        secrets.Add(Client.UUID);
        player.Submit("Verify", (Code, player.Server.LastCode(renamed.Email)));
        player.WaitFor("Welcome back");

        var reset = renamed with { Password = "reset secret" };
        player.Open("Forgot password?");
        player.Submit("Send code", ("E-mail", reset.Email));
        secrets.Add(Client.ForgotPassToken);
        player.Submit("Verify", (Code, player.Server.LastCode(reset.Email)));
        player.Submit("Save", ("New password", reset.Password));
        SignIn(reset);
        player.Open("Profile", "Settings", "Account settings", "Delete account");
        player.Submit("Delete account", ("Password", reset.Password));
        player.WaitFor("Welcome back");

        secrets.AddRange([sam.Password, renamed.Password, reset.Password, .. player.Server.Mails.Select(mail => mail.Secret)]);
        // Three passwords, two session tokens, the UUID, the reset token and three mailed codes
        // make ten. A secret that was empty, too short or collected twice would lower the count
        // and show that the search below covers less than it seems to.
        Assert.Equal(10, secrets.Distinct().Count(secret => secret.Length >= 6));
        var lines = player.Host.Log.Lines.Concat(serverLog.Lines).ToList();
        // Without any lines the search would pass and prove nothing.
        Assert.NotEmpty(lines);
        Assert.DoesNotContain(lines, line => secrets.Exists(line.Contains));
    }

    /// <summary>
    /// Each sign-in can bring a new token, so it is noted here before the next one replaces it.
    /// </summary>
    void SignIn(TestAccount account)
    {
        player.SignIn(account);
        secrets.Add(Client.Token);
    }

    /// <summary>
    /// Serves as provider and logger in one, so the lines of all categories end up in one queue.
    /// The queue is concurrent because a server may log from several threads at once.
    /// </summary>
    sealed class ServerLog : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Lines { get; } = new();

        public ILogger CreateLogger(string category) => this;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel level) => true;

        /// <summary>
        /// The exception is written out in full, since its text can hold a secret that the message
        /// leaves out.
        /// </summary>
        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? fault, Func<TState, Exception?, string> format) =>
            Lines.Enqueue($"{format(state, fault)} {fault}");

        public void Dispose()
        {
            // The lines are read after the server has gone.
        }
    }
}
