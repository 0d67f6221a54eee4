using Trimora.Game.Haircut;
using Trimora.Game.Social.Account;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Clients.Rest;

/// <summary>
/// The client of the REST server. It lives for the whole run and holds the session; its reply handlers write into the screens that
/// the social hub has handed in. This file has what every operation shares, and the others one group of operations each.
/// </summary>
sealed partial class NetworkAPImanager : Component
{
    const float AutoLoginDelay = 0.5f;

    static readonly RunLocal<NetworkAPImanager?> Instance = new();

    /// <summary>The callback that the short forms of the operations pass.</summary>
    public static readonly Action Nothing = () => { };

    int endedSessions;

    /// <summary>There from the first social scene on.</summary>
    public static NetworkAPImanager instance => Instance.Value ?? throw new InvalidOperationException("The REST client has not started.");

    // The screens are borrowed from the social scene, and read as null while there is none.
    public UserProfileUIManager? userProfileUIManager { get => field.IfAlive(); set; }
    public LoggedInSettingsAPI? loggedInSettingsAPI { get => field.IfAlive(); set; }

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

    /// <summary>Null outside the social scene.</summary>
    static SocialUIManager? Hub => SocialUIManager.instance;

    /// <summary>Null outside the gameplay scene.</summary>
    static UIManager? ToolPanel => GamePlayHandler.instance.IfAlive()?.uIManager;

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
        After(AutoLoginDelay, CallAutoLogin);
    }

    void Send(Exchange exchange)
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
