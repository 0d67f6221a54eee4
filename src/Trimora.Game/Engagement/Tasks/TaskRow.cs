/*
 * Builds the card of one task and switches it between three looks: in progress, ready to claim and
 * claimed. The constructor creates all the widgets once, and Show then only changes their state
 * from the count and the claimed flag it is given. The row neither reads nor stores progress:
 * TaskProgress calls Show on every check and listens to claimBtn.
 */
using Material.Icons;

namespace Trimora.Game.Engagement;

/// <summary>One row of a task panel: what it asks and pays, and the objects that show how far the player is.</summary>
abstract class TaskRow
{
    const float RewardWidth = 236;

    readonly Text taskCompletedText = Widgets.Caption().OneLine();
    readonly ProgressBar fillImage = new();
    readonly SceneObject inProgress = Widgets.Caption("In progress").OneLine().Centered();
    readonly SceneObject claimedBtn = ClaimedMark();
    readonly SceneObject emblem;
    readonly SceneObject claimedEmblem;

    protected TaskRow(TaskType kind, int required, int reward)
    {
        (taskType, requiredTasks, rewardAmount) = (kind, required, reward);
        // Throws for a kind that has no wording, so a new TaskType needs an entry in Describe
        // before a row can be made of it.
        var (symbol, once, several) = Describe(kind);
        (emblem, claimedEmblem) = (RewardWidgets.Emblem(symbol), RewardWidgets.Emblem(symbol, Theme.Sand, Theme.Edge));
        claimBtn = Widgets.SmallButton("Claim", Face.Brass).Named($"Claim {kind}");
        Card = RewardWidgets.Row(
            new SceneObject { emblem, claimedEmblem },
            new Column(Theme.Gap, along: Align.Center)
            {
                Widgets.Strong().Localised(required == 1 ? once : several, required).OneLine(),
                fillImage,
                taskCompletedText,
            },
            new Column(Theme.RowGap, along: Align.Center)
            {
                RewardWidgets.Amount(out var rewardText),
                new SceneObject { inProgress, claimBtn, claimedBtn }.Sized(height: Theme.SmallButtonHeight),
            }.Sized(RewardWidth));
        // Amount hands its text out empty, so the number is filled in once the card is built.
        rewardText.Value = $"{reward}";
    }

    public TaskType taskType { get; }
    public int requiredTasks { get; }
    public int rewardAmount { get; }
    public Button claimBtn { get; }
    public Card Card { get; }

    /// <summary>
    /// Sets every changing part on each call, so it can be called repeatedly and in any order of
    /// states, also back to the start when a period begins anew.
    /// </summary>
    public void Show(int completed, bool isClaimed)
    {
        // The counter goes on past the goal, so it is capped: 7 likes of 3 show as 3/3, and the
        // test for equality below still holds.
        var done = Math.Min(completed, requiredTasks);
        var isReady = done == requiredTasks && !isClaimed;
        taskCompletedText.Value = $"{done}/{requiredTasks}";
        claimBtn.Active = claimBtn.Interactable = isReady;
        claimedBtn.Active = claimedEmblem.Active = isClaimed;
        emblem.Active = !isClaimed;
        // Stays apart from the claimed mark only because a reward is paid once the count is
        // reached, and a new period clears the count and the flag together.
        inProgress.Active = done < requiredTasks;

        // Without the cast, whole-number division would keep the bar at 0 until the goal is met;
        // with it, 1 of 3 gives about 0.33. The required count must be above 0.
        fillImage.Value = (float)done / requiredTasks;
        // A claimed row hides the coloured bar and leaves only the track, in its paler role.
        fillImage.Bar.Active = !isClaimed;
        fillImage.Bar.Color = isReady ? Theme.Pine600 : Theme.Red;
        fillImage.Track = isClaimed ? Theme.Line : Theme.Sand;
        Card.Border = isReady ? new(Theme.Brass, 6) : default;
    }

    static Row ClaimedMark() => new Row(Theme.TightGap, along: Align.Center)
    {
        new Icon(Icons.Tick, Theme.Pine600, 40),
        Widgets.Text(Theme.Label, Theme.Pine600, "Claimed").OneLine(),
    }.With(it => it.Entrance = Theme.Pop);

    /// <summary>
    /// The second text is for a goal of exactly 1, the third for any other, with the count put in
    /// at {0}: 3 likes read "Give 3 stars".
    /// </summary>
    static (Symbol Symbol, string Once, string Several) Describe(TaskType kind) => kind switch
    {
        TaskType.Login => (Icons.Daily, "Sign in once", "Sign in {0} times"),
        TaskType.UploadDesign => (Icons.Scissors, "Post a design", "Post {0} designs"),
        TaskType.LikeDesign => (Icons.Star, "Give a star", "Give {0} stars"),
        TaskType.FollowUser => (Icons.User, "Follow a barber", "Follow {0} barbers"),
        TaskType.UseSticker => (MaterialIconKind.StickerEmoji, "Place a sticker", "Place {0} stickers"),
        TaskType.FeatureDesign => (MaterialIconKind.DiamondStone, "Feature a design", "Feature {0} designs"),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Nothing counts towards this kind of task."),
    };
}
