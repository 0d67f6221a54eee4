using Trimora.Game.Engagement;
using Trimora.Game.Frame;
using Trimora.Server;

namespace Trimora.Testing;

public sealed record PlayerOptions
{
    /// <summary>False skips what only a new installation shows, such as the news and the consent form.</summary>
    public bool FirstStart { get; init; }

    /// <summary>A server shared with other players. Unset, the player has one of their own.</summary>
    public TestServer? Server { get; init; }

    public Func<ServerSettings, ServerSettings>? ConfigureServer { get; init; }
    public Func<GameSettings, GameSettings>? ConfigureGame { get; init; }

    /// <summary>Runs once, before the game's first frame: the place to store settings, write files or break the network.</summary>
    public Action<HeadlessHost>? Prepare { get; init; }

    /// <summary>Runs once, after <see cref="Prepare"/> and before the game's first frame, with the player: the place to attach a display.</summary>
    public Action<Player>? Watch { get; init; }

    /// <summary>A data folder of its own that the player leaves behind. Unset, the player has a temporary one.</summary>
    public string? DataFolder { get; init; }

    public DateTimeOffset? Now { get; init; }
    public string Version { get; init; } = "1.0.0";
    public bool Editor { get; init; }
    public int Seed { get; init; } = 1;
}

/// <summary>The whole game, headless, against a real server, played only as a person can play it.</summary>
public sealed partial class Player : Driver
{
    readonly bool ownsServer;
    PlayerOptions options;

    Player(HeadlessHost host, PlayerOptions options)
        : base(host, host.StartRuntime(options.Version, options.Editor, options.Seed))
    {
        this.options = options;
        ownsServer = options.Server is null;
        Server = options.Server ?? new(host.Clock, options.ConfigureServer);
    }

    public TestServer Server { get; }
    public StoredSettings Stored => Runtime.Stored;

    internal pages Pages
    {
        get
        {
            Runtime.MakeCurrent();
            return white.LivePages ?? throw new DriverException("The gameplay scene is not loaded.");
        }
    }

    /// <summary>Starts the game on an empty data folder and waits for the social scene.</summary>
    public static Player Start(PlayerOptions? options = null)
    {
        var player = Launch(options);
        player.SkipStartUpScreen();
        return player;
    }

    /// <summary>Starts the game and stops at its first frame.</summary>
    public static Player Launch(PlayerOptions? options = null)
    {
        options ??= new();
        var player = new Player(new(options.Now, options.DataFolder), options);
        if (!options.FirstStart)
            player.AnswerFirstStartQuestions();

        options.Prepare?.Invoke(player.Host);
        options.Watch?.Invoke(player);
        player.StartGame();
        return player;
    }

    /// <summary>Quits, and starts again on the same machine as far as the social scene.</summary>
    public void Restart(Action? whileClosed = null, string? version = null)
    {
        Runtime.Dispose();
        whileClosed?.Invoke();
        options = options with { Version = version ?? options.Version };
        Runtime = Host.StartRuntime(options.Version, options.Editor, options.Seed);
        StartGame();
        SkipStartUpScreen();
    }

    /// <summary>From the social scene, signed in or not, to the gameplay scene once its intro is over.</summary>
    public void OpenMainMenu()
    {
        Tap(CanTap("New design") ? "New design" : "Play without an account");
        WaitForGameplayScene();
    }

    public void WaitForGameplayScene() => WaitUntil(() => white.LivePages is not null && Shown("Intro").Count == 0);

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (ownsServer)
                Server.Dispose();
        }
    }

    void AnswerFirstStartQuestions()
    {
        Stored.SetInt("FirstTime", 1);
        Stored.SetInt(LocalConsent.AnswerKey, 1);
    }

    void StartGame()
    {
        TrimoraGame.Start(options.ConfigureGame?.Invoke(Server.GameSettings) ?? Server.GameSettings);
        Frame();
    }

    void SkipStartUpScreen()
    {
        WaitUntil(() => Runtime.Stage.ActiveScene == SceneNames.Social);
        Settle();
    }
}
