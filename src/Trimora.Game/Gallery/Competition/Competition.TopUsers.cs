/*
 * Fills the ranking page, whose rows are made once and then reused. RequestTopUsers asks the
 * server only while no row is active, so the active rows are the sign that the ranking is loaded.
 * ShowTopUsers puts the reply into the rows and then settles the spinner or the note.
 */
using Trimora.Game.Clients;

namespace Trimora.Game.Gallery;

sealed partial class Competition
{
    const int MostTopUsers = 20;

    readonly List<TopUserItem> TopUserItems = [];

    public required SceneObject TopUserItemsHolder { get; init; }
    public required Func<TopUserItem> TopUserItemTemplate { get; init; }

    public int GetTotalTopUserItemsEnabled() => TopUserItems.Count(row => row.Object.Active);

    void CreateTopUserItems()
    {
        TopUserItems.AddRange(Enumerable.Range(0, MostTopUsers).Select(_ => TopUserItemTemplate()));
        TopUserItemsHolder.Add(TopUserItems.Select(row => row.Object.Hidden()));
    }

    /// <summary>The ranking is fetched once for each showing of the gallery, and a change of page does not abort it.</summary>
    void RequestTopUsers()
    {
        if (GetTotalTopUserItemsEnabled() > 0)
            Loading.Active = false;
        else if (Account.AccountInfo is { } record)
            new ScriptRequest(PHPPaths.gettopusersstat, ("id", record.id)) { Method = HttpMethod.Get }.Send(ShowTopUsers);
        else
            ShowFailure();
    }

    void ShowTopUsers(WebResponse reply)
    {
        // A failed reply is read as empty text. Take keeps the index within the 20 rows, and index
        // 0 gets position 1.
        foreach (var (index, user) in TopUserRow.Read(reply.IsSuccess ? reply.Text : "").Take(TopUserItems.Count).Index())
            TopUserItems[index].Show(user, position: index + 1);

        // The rows are filled even if another tab was chosen meanwhile, but the spinner and the
        // note belong to the page on show.
        if (currentNavItem?.CompetitionPageType != CompetitionPageType.TopUsers)
            return;

        // Blank text from a good reply means an empty ranking; other text that gives no rows
        // counts as a failure.
        if (GetTotalTopUserItemsEnabled() > 0)
            Loading.Active = false;
        else if (reply.IsSuccess && string.IsNullOrWhiteSpace(reply.Text))
            ShowEmpty();
        else
            ShowFailure();
    }
}
