namespace Trimora.Game.Clients.Rest;

/// <summary>
/// The client of the REST server. It lives for the whole run and holds the session and the screens that the social hub hands in.
/// This file has what every operation shares; the operations whose replies fill the social screens are declared beside those
/// screens, and the upload of a design beside the haircut.
/// </summary>
sealed partial class NetworkAPImanager : Component
{
    const float AutoLoginDelay = 0.5f;

    static readonly RunLocal<NetworkAPImanager?> Instance = new();
    static readonly RunLocal<IToolPanel?> GameplayPanel = new();

    /// <summary>The callback that the short forms of the operations pass.</summary>
    public static readonly Action Nothing = () => { };

    readonly List<Component> screens = [];

    int endedSessions;

    /// <summary>There from the first social scene on.</summary>
    public static NetworkAPImanager instance => Instance.Value ?? throw new InvalidOperationException("The REST client has not started.");

    /// <summary>The gameplay scene's tool panel, which hands itself in. Null outside that scene.</summary>
    public static IToolPanel? ToolPanel
    {
        get => (GameplayPanel.Value as Component).IfAlive() as IToolPanel;
        set => GameplayPanel.Value = value;
    }

    /// <summary>The silent sign-in with the stored credentials, which the social scene's account panels provide.</summary>
    public Action<NetworkAPImanager>? SilentSignIn { get; init; }

    /// <summary>The sign-in under way came from the gameplay scene.</summary>
    public bool GamePlayLogin { get; set; }

    public List<string> ViewedDesignIDs { get; } = [];
    public List<string> SearchFeedViewedDesignIDs { get; } = [];
    public bool HasViewedAllDesigns { get; set; }

    /// <summary>The session's token. It is held in memory only.</summary>
    public string Token { get; set; } = "";

    public string ForgotPassToken { get; set; } = "";
    public bool IsLogin { get; set; }
    public bool IsTryingToAutoLogin { get; set; }

    /// <summary>Names the e-mail change that awaits its code.</summary>
    public string UUID { get; set; } = "";

    public string Username { get; set; } = "";

    /// <summary>The design that the player has just shared, until a home feed opens.</summary>
    public string? JustShared { get; set; }

    protected override void OnCreate()
    {
        if (Instance.Value.IfAlive() is not null)
        {
            Object.Destroy();
            return;
        }

        Instance.Value = this;
        Object.KeepAcrossScenes();
        SelectServer();
        After(AutoLoginDelay, () => SilentSignIn?.Invoke(this));
    }

    /// <summary>The social scene's screen of this kind, as its hub handed it in; null while there is none.</summary>
    public T? Screen<T>()
        where T : class
    {
        // A loop rather than a query, whose lambda would be compiled afresh for each kind of screen at its first use.
        foreach (var screen in screens)
        {
            if (screen is T)
                return screen.IfAlive() as T;
        }

        return null;
    }

    /// <summary>Takes the place of the screen of the same kind. Null leaves none.</summary>
    public void HandIn<T>(T? screen)
        where T : Component
    {
        screens.RemoveAll(held => held is T);
        if (screen is not null)
            screens.Add(screen);
    }

    public void Send(Exchange exchange)
    {
        var session = endedSessions;
        var method = exchange.Body is null ? RequestMethod.GET : RequestMethod.POST;
        var token = exchange.Token switch
        {
            TokenKind.Session => Token,
            TokenKind.PasswordReset => ForgotPassToken,
            _ => null,
        };

        var attempt = new object();
        exchange.Status?.Await(attempt);
        exchange.Indicator?.Active = true;
        _ = new WebRequest(
            this, exchange.Body ?? new EmptyQuery(), exchange.Url, token, method, EncodeMethod.JSON,
            text => Receive(new(text)), (text, kind) => Receive(new(text, kind)));

        void Receive(ServerReply reply)
        {
            try
            {
                if (session == endedSessions || exchange.OutlivesSession)
                    Handle(exchange, reply, reportFailure: () => exchange.Status.IfAlive()?.Failed(attempt, () => Send(exchange)));
            }
            finally
            {
                exchange.Indicator?.Active = false;
            }
        }
    }

    static void Handle(Exchange exchange, ServerReply reply, Action reportFailure)
    {
        if (reply.Result == WebResult.Success && reply.Json.IsObject && (exchange.Expects?.Invoke(reply) ?? true))
        {
            exchange.Success?.Invoke(reply);
            exchange.Done?.Invoke();
        }
        else
        {
            // Whatever a reply of the wrong shape says, it is not the reason for the failure.
            exchange.Failure?.Invoke(reply.Result == WebResult.Success ? new("", WebResult.DataProcessingError) : reply);
            reportFailure();
            exchange.Error?.Invoke();
        }
    }
}
