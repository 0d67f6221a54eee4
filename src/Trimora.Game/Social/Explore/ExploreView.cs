/*
 * Puts the explore page together and wires its header to the user search. The grid and the results
 * share the body of the page, and the search object shows one or the other, swapping the header's
 * buttons along with them. Every control is built before the search object, which takes them as
 * required properties, and the events are attached after it, since their handlers are its methods.
 * Both the grid's and the search's behaviour go back to the caller through the out parameters.
 */
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Profile;

namespace Trimora.Game.Social.Explore;

/// <summary>The explore page: a search field over the grid of designs, which gives way to the users found.</summary>
static class ExploreView
{
    /// <summary>Builds the page, and apart from it the profile view that the search opens.</summary>
    public static SceneObject Build(out SearchFeedData grid, out SearchUserData search)
    {
        var gridArea = ExploreGridView.Build(out grid);
        var rows = new Column(Theme.RowGap);
        var hint = Widgets.EmptyState(Icons.Search, "Find a barber", "Type a name or a user name, then press Enter.");
        var nobody = Widgets.EmptyState(Icons.User, "Nobody by that name", "Check the spelling, or try a part of the name.");
        var results = new SceneObject("Results")
        {
            Page.Scrolling(rows, bottom: BottomBarView.Clearance),
            SocialWidgets.Notices(rows, nobody, out var status).Inset(bottom: Theme.BottomBarHeight),
            hint.Inset(bottom: Theme.BottomBarHeight),
        };

        var field = new TextField("Search users", hint: "Search users") { MaxLength = 60 }
            .Sized(height: Theme.RoundButtonSize + Theme.TightGap);
        var icon = new Icon(Icons.Search, Theme.SoftInk).At(Anchors.CenterRight).Floating();
        var submit = Widgets.RoundButton("Search", Icons.Search, Face.Brass);
        // Home leaves the explore page, whereas back only ends the search and brings the grid
        // back, so the two are never meant to show together.
        var home = Widgets.BackButton().OnClick(() => SocialUIManager.instance?.OpenHomeScreen());
        var back = Widgets.BackButton();
        field.Add(icon);
        var header = new Header("");
        // What is hidden here, together with the hidden results below, must match the state that
        // ShowSearch(false) sets, because nothing calls it while the page is being built.
        header.Bar.Add(new Row(Theme.Gap) { home, back.Hidden(), field.Grow(), submit.Hidden() }.Padded(Theme.Gutter, 0));

        search = OtherProfileView.Build(
            "Searched user",
            openDesign: cell => cell.ViewFullPostSearchedUser(),
            closePost: view => view.CloseUserProfile(),
            create: parts => new SearchUserData(parts)
            {
                SearchInputField = field,
                SearchButton = submit,
                SearchIcon = icon,
                SearchResultsPanel = results.Hidden(),
                BackButtonForSearchResult = back,
                BackButton = home,
                UserPost = gridArea,
                SearchedUserParent = rows,
                SearchedUserTemplate = Result,
                SearchStatus = status,
                SearchHint = hint,
            });
        field.Selected += search.OnInputFieldSelected;
        field.Submitted += search.CallSearchUserAPI;
        submit.OnClick(search.CallSearchUserAPI);
        back.OnClick(search.BackToSearchScreen);

        return new Page(header, new SceneObject { gridArea, results }).Named("Explore page").Hidden();
    }

    /// <summary>
    /// Makes one empty result row, not yet in any list. The details sit on the pressable tile, so
    /// the caller fills them in and then adds their Object, which brings the whole row along.
    /// </summary>
    static SearchedUserDetails Result()
    {
        var person = SocialWidgets.Person(out var avatar, out var name, out var userName);
        var details = new SearchedUserDetails { NameText = name, UserNameText = userName, ProfilePicture = avatar };
        person.Add(new Icon(Icons.Next, Theme.Edge, 40));
        SocialWidgets.PressableRow().OnClick(details.OnClick).With(details).Add(person);
        return details;
    }
}
