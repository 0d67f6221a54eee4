using System.Globalization;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Explore;

namespace Trimora.Game.Social.Leaderboard;

/// <summary>One place on a board. A board knows no avatars, so a barber is shown by a monogram.</summary>
static class PlaceView
{
    const float Frame = 12;

    public static SceneObject Build(LeaderBoardEntry entry)
    {
        var name = Widgets.Strong().Ellipsized();
        var details = new SearchedUserDetails { UserNameText = name, UserName = entry.UserName };
        details.AssignData();
        return (entry.HasMedal ? OnPodium(entry, name) : InList(entry, name)).OnClick(details.ShowLeaderBoardProfile).With(details);
    }

    static Tile OnPodium(LeaderBoardEntry entry, Text name)
    {
        var (metal, width, height) = entry.Rank switch
        {
            1 => (Theme.BrassFill, 312, 368),
            2 => (Theme.Silver, 248, 284),
            _ => ((Fill)Theme.Bronze, 248, 284),
        };
        var arch = new Box(metal, Theme.ArchShape, Theme.FloatingShadow)
        {
            Monogram(entry.UserName, Theme.ArchShape.Inflate(-Frame), letterSize: width * 0.38f),
            Widgets.Prop($"Medal{entry.Rank}").Named("Medal").Sized(104, 140).At(Anchors.BottomCenter, y: -84).Floating(),
        };

        var likes = new Row(Theme.TightGap) { SocialWidgets.LitStar(40), Widgets.Strong().Colored(Theme.Brass).Showing($"{entry.Likes}") };
        return new Tile(Theme.CardShape)
        {
            new Column(across: Align.Center) { arch.Sized(width, height).Padded(Frame), new Spacer(76), name.Colored(Theme.Cream), likes },
        }.Sized(340).Padded(Theme.TightGap);
    }

    static Tile InList(LeaderBoardEntry entry, Text name) => SocialWidgets.PressableRow().With(row => row.Add(new Row(Theme.Gap)
    {
        Widgets.Heading().Colored(Theme.SoftInk).Showing($"{entry.Rank}").OneLine().Centered().Sized(Theme.HitSize),
        Monogram(entry.UserName, Shape.Pill, letterSize: 38).Square(100),
        name.Grow(),
        SocialWidgets.LitStar(48),
        Widgets.Strong().Showing($"{entry.Likes}").OneLine().RightAligned().Sized(104),
    }));

    /// <summary>The initials of the first two words of the name, on a ground that the name always picks.</summary>
    static Box Monogram(string userName, Shape shape, float letterSize)
    {
        var words = userName.Split(['_', '.', '-', ' '], StringSplitOptions.RemoveEmptyEntries);
        var initials = string.Concat(words.Take(2).Select(word => StringInfo.GetNextTextElement(word))).ToUpperInvariant();
        var letters = Widgets.Text(Theme.Display with { Size = letterSize }, Theme.Pine800).Showing(initials).OneLine().Centered();
        return new(Theme.Backdrop(userName.Sum(letter => letter)), shape) { letters };
    }
}
