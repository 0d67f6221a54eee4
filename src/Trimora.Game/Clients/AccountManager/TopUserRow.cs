namespace Trimora.Game.Clients;

sealed record TopUserRow(int Id, string Username, string Nickname, string Location, string ProfilePhotoPath, int TotalLikeCount)
{
    /// <summary>Skips a row with too few fields, and ends at one whose numbers do not read.</summary>
    public static IEnumerable<TopUserRow> Read(string text)
    {
        foreach (var row in text.Split(';'))
        {
            if (row.Split('-') is not [var idText, var username, var nickname, var location, var photo, var likesText, ..])
                continue;

            if (WireText.Number(idText) is not { } id || WireText.Number(likesText) is not { } likes)
                yield break;

            yield return new(id, username, nickname, location, photo, likes);
        }
    }
}
