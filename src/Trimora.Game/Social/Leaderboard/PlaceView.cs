/*
 * Builds what stands for one entry on the board, either a podium tile or a list row. Build makes
 * the name text and gives it to a SearchedUserDetails, whose AssignData runs before the layout is
 * chosen. OnPodium and InList merely place that text among their own parts, and the click that
 * opens the profile is added to whichever was built.
 */
using System.Globalization;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Explore;

namespace Trimora.Game.Social.Leaderboard;

/// <summary>One place on a board. A board knows no avatars, so the best three get a tool for a trophy, and the others a monogram.</summary>
static class PlaceView
{
    const float Frame = 12;
    const float TrophyLean = 18;

    public static SceneObject Build(LeaderBoardEntry entry)
    {
        var name = Widgets.Strong().Ellipsized();
        var details = new SearchedUserDetails { UserNameText = name, UserName = entry.UserName };
        details.AssignData();
        return (entry.HasMedal ? OnPodium(entry, name) : InList(entry, name)).OnClick(details.ShowLeaderBoardProfile).With(details);
    }

    static Tile OnPodium(LeaderBoardEntry entry, Text name)
    {
        // HasMedal lets ranks 1 to 3 through, so the last case is rank 3. The winner's arch is 312
        // by 368, the other two are 248 by 284.
        var (metal, backdrop, tool, width, height) = entry.Rank switch
        {
            1 => (Theme.BrassFill, 0, "Scissors", 312, 368),
            2 => (Theme.Silver, 3, "Clippers", 248, 284),
            _ => ((Fill)Theme.Bronze, 2, "Razor", 248, 284),
        };
        // The backdrop's shape is drawn in by Frame, which leaves a rim of metal 12 wide around
        // it.
        var arch = new Box(metal, Theme.ArchShape, Theme.FloatingShadow)
        {
            new Box(Theme.Backdrop(backdrop), Theme.ArchShape.Inflate(-Frame)),
            new Image(App.Assets.Sprite($"Tools/{tool}"))
                .Inset(top: Theme.RowGap, bottom: Theme.WideGap).With(it => it.Rect.Rotation = -TrophyLean),
            Widgets.Prop($"Medal{entry.Rank}").Named("Medal").Sized(104, 140).At(Anchors.BottomCenter, y: -84).Floating(),
        };

        var likes = new Row(Theme.TightGap) { Widgets.LitStar(40), Widgets.Strong().Colored(Theme.Brass).Showing($"{entry.Likes}") };
        // The width is the same for the three places, although the winner's arch is wider.
        return new Tile(Theme.CardShape)
        {
            new Column(across: Align.Center) { arch.Sized(width, height).Padded(Frame), new Spacer(76), name.Colored(Theme.Cream), likes },
        }.Sized(340).Padded(Theme.TightGap);
    }

    /// <summary>
    /// The name takes the width that the rank, the monogram and the likes leave over, so these line
    /// up from row to row.
    /// </summary>
    static Tile InList(LeaderBoardEntry entry, Text name) => SocialWidgets.PressableRow().With(row => row.Add(new Row(Theme.Gap)
    {
        Widgets.Heading().Colored(Theme.SoftInk).Showing($"{entry.Rank}").OneLine().Centered().Sized(Theme.HitSize),
        Monogram(entry.UserName).Square(100),
        name.Grow(),
        new Row(Theme.RowGap) { Widgets.Strong().Showing($"{entry.Likes}").OneLine(), Widgets.LitStar(48) }.Padded(Theme.TightGap, 0),
    }));

    /// <summary>The initials of the first two words of the name, on a ground that the name always picks.</summary>
    static Box Monogram(string userName)
    {
        // "mia_rose" gives "mia" and "rose", and so "MR"; "_tom" gives "T", as empty parts are
        // dropped. A name of separators alone leaves the monogram blank.
        var words = userName.Split(['_', '.', '-', ' '], StringSplitOptions.RemoveEmptyEntries);
        // A text element can be several chars long, such as an emoji or a letter with a combining
        // accent, and taking the first char would cut it apart.
        var initials = string.Concat(words.Take(2).Select(word => StringInfo.GetNextTextElement(word))).ToUpperInvariant();
        var letters = Widgets.Text(Theme.Strong, Theme.Pine800).Showing(initials).OneLine().Centered();
        // The character codes are added up, so "ab" gives 97 + 98 = 195 on every run, which a
        // string's hash code would not.
        return new(Theme.Backdrop(userName.Sum(letter => letter)), Shape.Pill) { letters };
    }
}
