/*
 * Shows one ranked player and opens that player's designs on a click. Show copies the row into the
 * properties and lets SetInfo fill the texts and the medal. Click reads the properties, so SetInfo
 * alone changes what is seen but not whose designs open.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

/// <summary>One player of the gallery's ranking. Tapping it opens that player's designs.</summary>
sealed class TopUserItem : Component
{
    /// <summary>
    /// Positions 1 to 3 show a medal, and from 4 on the number appears instead.
    /// </summary>
    const int Medals = 3;

    public required Text Number { get; init; }
    public required Image Medal { get; init; }
    public required Text PlayerName { get; init; }

    /// <summary>The lines below the name.</summary>
    public required Text Text { get; init; }

    public int id { get; private set; }
    public string username { get; private set; } = "";
    public string nickname { get; private set; } = "";
    public string location { get; private set; } = "";
    public string profilePhotoPath { get; private set; } = "";
    public int totalLikeCount { get; private set; }

    public void Show(TopUserRow user, int position)
    {
        (id, username, nickname, location, profilePhotoPath, totalLikeCount) = user;
        SetInfo(username, location, totalLikeCount, position);
        Object.Active = true;
    }

    public void SetInfo(string playername, string location, int likes, int position)
    {
        Object.Name = PlayerName.Value = playername;
        // Without a known location its line break goes too, leaving "3 Likes" rather than an empty
        // line above it.
        Text.Value = (location is "" or DesignRow.UnknownLocation ? "" : location + "\n") + Plural.Likes(likes);
        Number.Value = WireText.Of(position);
        Number.Active = position > Medals;
        // Null clears the medal of an earlier fill.
        Medal.Picture = position <= Medals ? App.Assets.Sprite($"Props/Medal{position}") : null;
    }

    public void Click() => white.pages.Competition.ShowUsersDesigns(username, nickname);
}
