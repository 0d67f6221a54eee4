/*
 * Builds the card for one task goal and hands its changeable parts back in a TaskData. Build takes
 * symbol and wording from Describe, then sets three columns side by side: emblem, text with
 * progress bar, and reward with status. Both emblems and all three status widgets go in without a
 * state being chosen; showing the right ones is left to the TaskData and its users.
 */
using Material.Icons;

namespace Trimora.Game.Engagement;

static class TaskRowView
{
    const float RewardWidth = 236;

    public static TaskData Build(TaskGoal goal)
    {
        var (symbol, once, several) = Describe(goal.Kind);
        var claim = Widgets.SmallButton("Claim", Face.Brass).Named($"Claim {goal.Kind}");
        var inProgress = Widgets.Caption("In progress").OneLine().Centered();
        var claimed = new Row(Theme.TightGap, along: Align.Center)
        {
            new Icon(Icons.Tick, Theme.Pine600, 40),
            Widgets.Text(Theme.Label, Theme.Pine600, "Claimed").OneLine(),
        }.With(it => it.Entrance = Theme.Pop);

        var claimedEmblem = RewardWidgets.Emblem(symbol, Theme.Sand, Theme.Edge);
        // The singular is used for exactly 1: an UploadDesign goal of 1 reads "Post a design", one
        // of 3 "Post 3 designs". The emblems share one holder, and the status widgets another, so
        // a change of state swaps them in place.
        var card = RewardWidgets.Row(
            new SceneObject { RewardWidgets.Emblem(symbol).As(out var emblem), claimedEmblem },
            new Column(Theme.Gap, along: Align.Center)
            {
                Widgets.Strong().Localised(goal.Required == 1 ? once : several, goal.Required).OneLine(),
                new ProgressBar().As(out var bar),
                Widgets.Caption().OneLine().As(out var count),
            },
            new Column(Theme.RowGap, along: Align.Center)
            {
                RewardWidgets.Amount(out var reward),
                new SceneObject { inProgress, claim, claimed }.Sized(height: Theme.SmallButtonHeight),
            }.Sized(RewardWidth));

        // claimedBtn receives the row with the tick and label, which has no click action here;
        // claimBtn is the real button.
        return new()
        {
            taskType = goal.Kind,
            requiredTasks = goal.Required,
            rewardAmount = goal.Reward,
            card = card,
            taskCompletedText = count,
            rewardText = reward,
            inProgress = inProgress,
            claimBtn = claim,
            claimedBtn = claimed,
            fillImage = bar,
            emblem = emblem,
            claimedEmblem = claimedEmblem,
        };
    }

    /// <summary>
    /// WatchAd and GetLike have no arm, so a goal of either kind throws before Build makes a
    /// widget. A new kind needs an arm here before it can be a goal.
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
