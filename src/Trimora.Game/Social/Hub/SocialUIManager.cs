using Trimora.Game.Clients.Rest;
using Trimora.Game.Engagement;
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;
using Trimora.Game.Social.Profile;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Hub;

/// <summary>The root of the social scene: it hands the screens to the REST client, asks for the first data and switches panels.</summary>
sealed partial class SocialUIManager : Component, IRehearsed
{
    /// <summary>What signing in runs to send its requests, to keep the session and to read the replies that fill the first screens.</summary>
    IEnumerable<Type> IRehearsed.CompiledAhead =>
    [
        typeof(NetworkAPImanager), typeof(SocialRequests), typeof(SocialRecords), typeof(WebRequest), typeof(Exchange), typeof(ServerReply),
        typeof(JsonTree), typeof(Credentials), typeof(LoginReplyData), typeof(ProfileReplyData), typeof(UserRecord), typeof(UserRef),
        typeof(DesignRecord), typeof(NotificationRecord), typeof(FcmTokenBody), typeof(ViewedDesignsBody), typeof(AvatarBody),
        typeof(TaskCounters), typeof(TaskPeriod), typeof(LocalDay), typeof(CoinBalance), typeof(ProfileHeader), typeof(ProfileParts),
        typeof(BottomBarView),
    ];

    static readonly RunLocal<SocialUIManager?> Instance = new();

    /// <summary>Null outside the social scene.</summary>
    public static SocialUIManager? instance => Instance.Value.IfAlive();

    public required UserProfileUIManager userProfileUIManager { get; init; }
    public required SelectAvatar selectAvatar { get; init; }

    public required SceneObject SettingPanal { get; init; }
    public required SceneObject LeaderBoardPanal { get; init; }
    public required SceneObject SearchPanal { get; init; }
    public required SceneObject Loading { get; init; }
    public required SceneObject BottomBar { get; init; }

    /// <summary>The pages that the bottom bar switches between. The home feed lies beneath them.</summary>
    public required IReadOnlyList<SceneObject> AllPanals { get; init; }

    /// <summary>The foremost of them that is shown; null on the home feed.</summary>
    public SceneObject? OpenPage => AllPanals.LastOrDefault(page => page.Active);

    /// <summary>A page of either feed has been asked for and has not arrived yet.</summary>
    public bool isFetching { get; set; }

    static NetworkAPImanager Client => NetworkAPImanager.instance;

    public void OpenSettingPanal() => TurnOnPanel(SettingPanal);

    public void OpenSearchPanal() => TurnOnPanel(SearchPanal);

    public void OpenLeaderBoard() => TurnOnPanel(LeaderBoardPanal);

    public void TurnOnPanel(SceneObject? panel)
    {
        TurnOffPanels();
        panel?.Active = true;
    }

    public void TurnOffPanels() => SettingPanal.Active = LeaderBoardPanal.Active = false;

    public void OpenScreen(SceneObject? panel)
    {
        foreach (var page in AllPanals)
            page.Active = page == panel;

        panel?.Active = true;
    }

    public void OpenHomeScreen() => OpenScreen(null);

    /// <summary>Clears the scene of the last account, and offers the sign-in.</summary>
    public void ShowSignedOut()
    {
        foreach (var part in Object.SelfAndDescendants().SelectMany(PartsOf).ToList())
            part.ForgetAccount();

        isFetching = false;
        BottomBar.Active = SearchPanal.Active = false;
        TurnOffPanels();
        OpenHomeScreen();
        CloseDeleteDesignPopup();
        CloseFeatureDesignPopup();
        (countryDropdown.Value, flagImage.Active) = (-1, false);
        userProfileUIManager.LoginPanal.Active = true;

        static IEnumerable<IShowsAccount> PartsOf(SceneObject it) => it.Components.Append<object>(it).OfType<IShowsAccount>();
    }

    public static void NewDesign() => App.Stage.Load(SceneNames.GameplayLoader);

    public static void OpenLink(string url) => App.Device.OpenUrl(url);

    public static void Memory() => App.Log.Info($"Total Memory: {GC.GetTotalMemory(forceFullCollection: true) >> 20} MB");

    static bool IsSignedIn => App.Stored.GetInt(AccountKeys.IsLogin) == 1;

    /// <summary>Shows the panels that the start shows, so that the scene's rehearsal draws what the player meets first, and reads a made-up reply.</summary>
    void IRehearsed.Rehearse()
    {
        ShowFirstPanels();
        SocialRecords.Rehearse();

        // The own profile shows them as soon as signing in.
        foreach (var prop in (string[])["Coin", "Diamond"])
            _ = Widgets.PropPicture(prop).Prepare();
    }

    protected override void OnCreate()
    {
        if (instance is null)
            Instance.Value = this;
        else
            Object.Destroy();
    }

    protected override void OnStart()
    {
        GetScriptRef();
        Client.IsLogin = IsSignedIn;
        ShowFirstPanels();

        // On a cold start the session is still on its way with the silent sign-in, whose success asks for all of this.
        if (Client.Token != "")
        {
            FetchData();
            if (Client.IsLogin)
                Client.GetFirstPages();
        }

        GetAppVersion();
        GetMessage();
        FillCountryList();
    }

    void ShowFirstPanels()
    {
        WhatsNewPanal.Active = IsFirstVisit;

        // The bar holds the way to the haircut, so it must not wait for a server that may never answer.
        BottomBar.Active = IsSignedIn;
        userProfileUIManager.LoginPanal.Active = !IsSignedIn;
    }
}
