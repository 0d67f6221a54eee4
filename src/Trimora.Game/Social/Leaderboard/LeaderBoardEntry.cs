/*
 * Holds one user's place on a board, where ranks 1 to 3 earn a medal and the default 0 earns none.
 */
namespace Trimora.Game.Social.Leaderboard;

sealed class LeaderBoardEntry
{
    /// <summary>The best is 1.</summary>
    public int Rank;
    public string UserName = "";
    public int Likes;

    public bool HasMedal => Rank is >= 1 and <= 3;
}
