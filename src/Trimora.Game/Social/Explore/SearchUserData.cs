/*
 * Runs the user search from the field to the rows. Selecting the field swaps the grid for the
 * results panel, and submitting empties the list and sends the text to NetworkAPImanager.
 * SearchedUsers has to be filled before ShowSearchedUser is called, since that builds one row for
 * each entry in it. Going back, or forgetting the account, returns the panels, the field and the
 * list to their state before the search.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Explore;

/// <summary>The search for users, and the view of a profile opened from a result, a leaderboard or a notification.</summary>
sealed partial class SearchUserData
{
    public required InputField SearchInputField { get; init; }
    public required SceneObject SearchButton { get; init; }
    public required SceneObject SearchIcon { get; init; }
    public required SceneObject SearchResultsPanel { get; init; }
    public required SceneObject BackButtonForSearchResult { get; init; }
    public required SceneObject BackButton { get; init; }

    /// <summary>The explore grid's area, which the results replace.</summary>
    public required SceneObject UserPost { get; init; }
    public required SceneObject SearchedUserParent { get; init; }
    public required Func<SearchedUserDetails> SearchedUserTemplate { get; init; }
    public required ListStatus SearchStatus { get; init; }

    /// <summary>Stands in for the results until there has been a search.</summary>
    public required SceneObject SearchHint { get; init; }

    public List<SearchUserInfo> SearchedUsers { get; set; } = [];
    public List<SearchedUserDetails> InstantiatedSearchedUser { get; } = [];

    public void OnInputFieldSelected() => ShowSearch(true);

    /// <summary>
    /// Old rows go at once, before the reply is there. An empty field brings the hint back and
    /// sends no request.
    /// </summary>
    public void CallSearchUserAPI()
    {
        ClearSearchedUsers();
        SearchResultsPanel.Active = true;
        SearchHint.Active = SearchInputField.Text == "";
        if (SearchInputField.Text != "")
            NetworkAPImanager.instance.SearchUser(SearchInputField.Text, NetworkAPImanager.Nothing, NetworkAPImanager.Nothing);
    }

    public void ShowSearchedUser()
    {
        // Cleared again although the search already did so: if two searches are sent before either
        // is answered, the second reply would otherwise add its rows below the first one's.
        ClearSearchedUsers();
        DisplaySearchedUsers(SearchedUserParent, SearchedUserTemplate);
        SearchHint.Active = false;
        SearchStatus.Arrived();
    }

    public void BackToSearchScreen()
    {
        // A field that kept the keyboard could not be selected anew.
        if (SearchInputField.IsFocused)
            App.Focus.MoveTo(null);

        ShowSearch(false);
        SearchInputField.Text = "";
        SearchHint.Active = true;
        ClearSearchedUsers();
    }

    public override void ForgetAccount()
    {
        base.ForgetAccount();
        // Clearing the list destroys only the rows, so the users found for the old account are
        // dropped here separately.
        SearchedUsers = [];
        BackToSearchScreen();
    }

    /// <summary>
    /// The one switch between the two states: three parts belong to searching, three to browsing,
    /// and each set is hidden while the other shows. A new part of either state belongs in this
    /// method.
    /// </summary>
    void ShowSearch(bool isSearching)
    {
        SearchButton.Active = SearchResultsPanel.Active = BackButtonForSearchResult.Active = isSearching;
        SearchIcon.Active = UserPost.Active = BackButton.Active = !isSearching;
    }

    void ClearSearchedUsers()
    {
        SearchedUserParent.DestroyChildren();
        InstantiatedSearchedUser.Clear();
        SearchStatus.Await();
    }

    void DisplaySearchedUsers(SceneObject parent, Func<SearchedUserDetails> template)
    {
        foreach (var user in SearchedUsers)
        {
            var row = template();
            row.UserID = user.ID;
            row.UserName = user.UserName;
            row.Name = user.Name;
            row.TotalPost = user.Posts;
            row.TotalFollowers = user.Followers;
            row.TotalFollowing = user.Following;
            row.ProfilePictureId = user.ProfilePictureId;
            // Only the names reach the screen here. The counts stay in the row until it is
            // pressed, when they are handed to the profile.
            row.AssignData();
            row.SetProfilePicture();

            parent.Add(row.Object);
            InstantiatedSearchedUser.Add(row);
        }
    }
}
