/*
 * Runs the gallery's life cycle and its changes of page. Showing it resets the cards, marks the
 * first tab and fetches the account; ShowChosenPage then goes through ChoseNavItem, as do the
 * tabs, Retry and ShowUsersDesigns. ChoseNavItem ends the old page's work before it requests the
 * new page's contents. Routines and the cancellation source are shared state that
 * ClearHttpRequests replaces as a whole. OnStart must have filled TypeToPage and made the ranking
 * rows before pages can be switched.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;
using Trimora.Game.Utility;

namespace Trimora.Game.Gallery;

/// <summary>The designs gallery. Each showing fetches the player's account record, and then the first tab.</summary>
sealed partial class Competition : Component, IScreen, ITournamentBanner
{
    public delegate void GotAccount(bool success);

    const int AccountTries = 5;
    const float AccountRetryPause = 0.5f;
    /// <summary>
    /// Index of the DesignsByPlayer tab in CompetitionNavItems, so it depends on the order in which
    /// the view lists the pages.
    /// </summary>
    const int OnePlayerTab = 6;

    readonly Dictionary<CompetitionPageType, DesignPage> TypeToPage = [];
    /// <summary>
    /// Started through Run, so that ClearHttpRequests can stop them.
    /// </summary>
    readonly List<Routine> routines = [];

    /// <summary>Aborts the list request and the picture downloads of the page.</summary>
    CancellationTokenSource hTTPRequests = new();

    CompetitionNavItem? currentNavItem;

    public required CompetitionNavItem[] CompetitionNavItems { get; init; }
    public required DesignPage[] DesignPages { get; init; }
    public required ScrollView ScrollView { get; init; }
    public required SceneObject Loading { get; init; }

    /// <summary>Stands in for the contents of a page that has none.</summary>
    public required EmptyNote EmptyNote { get; init; }

    /// <summary>Says whose designs the one-player page shows.</summary>
    public required Text PlayerHeading { get; init; }

    /// <summary>The scene's root counts the tournament down in it.</summary>
    public required Text TournamentText { get; init; }

    /// <summary>Hidden until there is a tournament to count down.</summary>
    public required SceneObject TournamentBanner { get; init; }

    /// <summary>Skips the set-up at start.</summary>
    public bool testing { get; init; }

    /// <summary>The page on show.</summary>
    public CompetitionPageType CurrentType { get; private set; }

    /// <summary>The page being chosen.</summary>
    public CompetitionPageType type { get; private set; }

    /// <summary>
    /// Empty until a player is chosen, which hides the heading and changes the note on the
    /// one-player page.
    /// </summary>
    public string ShowUsersDesignsUsername { get; private set; } = "";
    public string ShowUsersDesignsNickname { get; private set; } = "";

    static AccountManager Account => white.pages.AccountManager;

    /// <summary>
    /// Hiding and showing both begin with the same clean-up. Requests end before the cards go back,
    /// so that work for the old page does not go on filling them.
    /// </summary>
    public void toggled(bool on)
    {
        ClearHttpRequests();
        ReturnAllToPool();
        currentBlankTex = 0;
        if (!on)
            return;

        // The tab is only marked here. Its contents wait for ShowChosenPage, because the account
        // record has to come first.
        HighlightOnly(currentNavItem = CompetitionNavItems[0]);
        ShowLoading();
        PlayerHeading.Active = false;
        // With no row active, RequestTopUsers fetches the ranking again in this showing.
        TopUserItems.ForEach(row => row.Object.Active = false);
        Run(GetAccountInfo(ShowChosenPage, wait: 0, AccountTries));
    }

    /// <summary>Asks again for as long as the server fails, until the gallery is hidden or a tab is chosen.</summary>
    public IEnumerable<Wait> GetAccountInfo(GotAccount gotAccount, float wait, int tries)
    {
        yield return WaitLibrary.GetWait(wait);
        if (tries == 0)
            yield break;

        var request = new ScriptRequest(PHPPaths.getAccountInfo, ("id", Account.UserID)).Exchange();
        yield return Wait.For(request);
        // No reply and a failed one are treated alike: a new routine starts after a pause of half
        // a second, and this one ends.
        if (request.Outcome() is not { IsSuccess: true } reply)
        {
            Run(GetAccountInfo(gotAccount, AccountRetryPause, AccountTries));
            yield break;
        }

        var heldBefore = Account.AccountInfo;
        // A reply that cannot be made into a record leaves the earlier one in place, so the record
        // can still be null when gotAccount is called.
        Account.AccountInfo = AccountInfo.Make(reply.Text) ?? heldBefore;
        // The first record fetched is not counted as a login. With one already held, loginCount
        // goes up by 1 and is uploaded.
        if (heldBefore is not null && Account.AccountInfo is { } record)
        {
            record.loginCount++;
            record.UploadChanges();
        }

        // This has to stay the last step: ShowChosenPage leads to ClearHttpRequests, which stops
        // this very routine.
        gotAccount(true);
    }

    /// <summary>
    /// While this runs, type is the new page and CurrentType still the old one. Going from
    /// MyLibrary to TopDesigns, ReturnToPool empties MyLibrary, and only then does CurrentType
    /// become TopDesigns.
    /// </summary>
    public void ChoseNavItem(CompetitionNavItem tab)
    {
        ClearHttpRequests();
        type = tab.CompetitionPageType;
        HighlightOnly(currentNavItem = tab);
        ShowLoading();
        ShowPageObject();
        ReturnToPool(CurrentType);
        CurrentType = type;
        ForgetPictures();

        if (type == CompetitionPageType.TopUsers)
            RequestTopUsers();
        else
            RequestDesigns();
    }

    public void ShowUsersDesigns(string username, string nickname)
    {
        (ShowUsersDesignsUsername, ShowUsersDesignsNickname) = (username, nickname);
        ChoseNavItem(CompetitionNavItems[OnePlayerTab]);
    }

    /// <summary>Loads the page again, after the account record if that is what it lacked.</summary>
    public void Retry()
    {
        // This also hides the note that holds the retry button.
        ShowLoading();
        if (Account.AccountInfo is null)
            Run(GetAccountInfo(ShowChosenPage, wait: 0, AccountTries));
        else
            ShowChosenPage(gotAccount: true);
    }

    /// <summary>Ends everything that the page has under way.</summary>
    public void ClearHttpRequests()
    {
        routines.ForEach(routine => routine.Stop());
        RemoveAllFromList(routines);
        hTTPRequests.Cancel();
        // A cancelled source stays cancelled, so without a new one the next page's requests would
        // be cancelled from the outset.
        hTTPRequests = new();
        App.Assets.UnloadUnused();
    }

    public static void RemoveAllFromDictionary<TKey, TValue>(IDictionary<TKey, TValue> map) => map.Clear();

    public static void RemoveAllFromHashset<T>(HashSet<T> set) => set.Clear();

    public static void RemoveAllFromList<T>(List<T> list) => list.Clear();

    /// <summary>
    /// The tab is picked by type but the page by position, so the two agree only while MyLibrary
    /// comes first in DesignPages.
    /// </summary>
    protected override void OnStart()
    {
        if (testing)
            return;

        foreach (var tab in CompetitionNavItems)
            tab.Highlight(tab.CompetitionPageType == CompetitionPageType.MyLibrary);

        foreach (var page in DesignPages)
        {
            TypeToPage[page.CompetitionPageType] = page;
            page.Object.Active = page == DesignPages[0];
        }

        CreateTopUserItems();
    }

    void Run(IEnumerable<Wait> steps)
    {
        // Finished routines are dropped here, or repeated account tries would make the list grow.
        routines.RemoveAll(routine => !routine.IsRunning);
        routines.Add(StartRoutine(steps));
    }

    void ShowChosenPage(bool gotAccount)
    {
        // The tab was set by toggled before the account was asked for. ChoseNavItem turns the
        // spinner on, so it can only be turned off afterwards.
        ChoseNavItem(currentNavItem!);
        if (!gotAccount)
            Loading.Active = false;
    }

    void HighlightOnly(CompetitionNavItem chosen)
    {
        foreach (var tab in CompetitionNavItems)
            tab.Highlight(tab == chosen);
    }

    /// <summary>
    /// Reads type, which must already be the new page. The heading falls back to the username when
    /// the nickname is empty, and the list goes back to its top.
    /// </summary>
    void ShowPageObject()
    {
        foreach (var (pageType, page) in TypeToPage)
            page.Object.Active = pageType == type;

        PlayerHeading.Active = type == CompetitionPageType.DesignsByPlayer && ShowUsersDesignsUsername != "";
        PlayerHeading.Localise("Designs by {0}", ShowUsersDesignsNickname == "" ? ShowUsersDesignsUsername : ShowUsersDesignsNickname);
        ScrollView.Offset = 0;
    }

    void ShowLoading() => (Loading.Active, EmptyNote.Object.Active) = (true, false);

    void ShowEmpty()
    {
        Loading.Active = false;
        EmptyNote.ShowEmpty(type, playerChosen: ShowUsersDesignsUsername != "");
    }

    void ShowFailure()
    {
        Loading.Active = false;
        EmptyNote.ShowFailure();
    }
}
