/*
 * Lists the goals of the three periods as fixed data, with the kinds named bare through the static
 * using. TaskGoals holds the same figures for the rows on screen, so a changed count or reward
 * must be changed in both to keep them equal.
 */
using static Trimora.Game.Engagement.TaskType;

namespace Trimora.Game.Engagement;

/// <summary>What a task asks for, and the coins that it pays.</summary>
sealed record TaskGoal(TaskType Kind, int Required, int Reward)
{
    /// <summary>
    /// Has no FeatureDesign goal, unlike the two longer periods. A full day pays 5 + 10 + 10 + 10 +
    /// 20 = 55 coins.
    /// </summary>
    public static readonly IReadOnlyList<TaskGoal> Daily =
    [
        new(Login, 1, Reward: 5),
        new(LikeDesign, 3, Reward: 10),
        new(FollowUser, 1, Reward: 10),
        new(UseSticker, 3, Reward: 10),
        new(UploadDesign, 1, Reward: 20),
    ];

    public static readonly IReadOnlyList<TaskGoal> Weekly =
    [
        new(Login, 5, Reward: 25),
        new(LikeDesign, 15, Reward: 40),
        new(FollowUser, 3, Reward: 30),
        new(UseSticker, 15, Reward: 40),
        new(UploadDesign, 5, Reward: 75),
        new(FeatureDesign, 1, Reward: 50),
    ];

    public static readonly IReadOnlyList<TaskGoal> Monthly =
    [
        new(Login, 20, Reward: 100),
        new(LikeDesign, 50, Reward: 150),
        new(FollowUser, 10, Reward: 100),
        new(UseSticker, 50, Reward: 150),
        new(UploadDesign, 15, Reward: 300),
        new(FeatureDesign, 3, Reward: 150),
    ];
}
