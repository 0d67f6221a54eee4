/*
 * Shows one board at a time, in rows that the three tabs share. Opening a tab empties the rows,
 * sets the status to waiting, marks the tab and sends the request for its URL. ShowLeaderBoard
 * then builds the rows from LeaderBoardEntries, which has to hold the reply by that time.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Leaderboard;

/// <summary>The world, country and friends boards: users by the likes that their designs have received.</summary>
sealed class LeaderBoard : Component, IShowsAccount
{
    public required SceneObject LeaderBoardParent { get; init; }

    /// <summary>Where those with a medal stand, above the other rows.</summary>
    public required SceneObject Podium { get; init; }
    public required Func<LeaderBoardEntry, SceneObject> LeaderBoardTemplate { get; init; }
    public required ListStatus Status { get; init; }
    public required Tab GlobalLB { get; init; }
    public required Tab CountryLB { get; init; }
    public required Tab FriendLB { get; init; }

    /// <summary>The last reply.</summary>
    public List<LeaderBoardEntry> LeaderBoardEntries { get; } = [];

    /// <summary>Opens the panel on the world's board.</summary>
    public void GlobalLeaderBoard()
    {
        // The hub must exist here, as it is null outside the social scene and the next line would
        // throw.
        var hub = SocialUIManager.instance!;
        hub.TurnOnPanel(hub.LeaderBoardPanal);
        OpenGlobalLB();
    }

    public void OpenGlobalLB() => Open(GlobalLB, NetworkAPImanager.GlobalLeaderBoardURL);

    public void OpenCountryLB() => Open(CountryLB, NetworkAPImanager.CountryLeaderBoardURL);

    public void OpenFriendLB() => Open(FriendLB, NetworkAPImanager.FriendLeaderBoardURL);

    public void ShowLeaderBoard()
    {
        // Rows may still stand from an earlier call, and without this they would appear twice.
        DestroyLBEntries();
        // Entries are placed in list order: ranks 1, 2, 3 make the podium [1], then [2, 1], then
        // [2, 1, 3]. If 3 came before 1, the winner would not stand in the middle.
        foreach (var entry in LeaderBoardEntries)
        {
            // The runner-up stands to the winner's left.
            if (entry.HasMedal)
                Podium.Insert(entry.Rank == 2 ? 0 : Podium.Children.Length, LeaderBoardTemplate(entry));
            else
                LeaderBoardParent.Add(LeaderBoardTemplate(entry));
        }

        Status.Arrived();
    }

    public void DestroyLBEntries()
    {
        Podium.DestroyChildren();
        LeaderBoardParent.DestroyChildren();
        Status.Await();
    }

    public void ForgetAccount()
    {
        // The entries go along with the rows, or the next ShowLeaderBoard could bring back those
        // of the last account.
        LeaderBoardEntries.Clear();
        DestroyLBEntries();
    }

    void Open(Tab tab, string url)
    {
        DestroyLBEntries();
        GlobalLB.IsSelected = CountryLB.IsSelected = FriendLB.IsSelected = false;
        tab.IsSelected = true;
        NetworkAPImanager.instance.CallLeaderBoard(url);
    }
}
