using Trimora.Game.Clients;

namespace Trimora.Game.Gallery;

/// <summary>
/// What a card shows. The card is filled again as each picture arrives, so likes and lock are read from the design itself: a copy
/// would undo what the player has done in between.
/// </summary>
sealed record DesignItemInfo(BarberResultPhotoInfo source)
{
    public Texture? ProfilePicture { get; set; }
    public Texture? HairDesign { get; set; }

    public int id => source.id;
    public string profileName => source.ownerName;
    public string location => source.location;
    public string TimeTakenText => source.completionTimeString;
    public int totalLikes => source.likeCount;
    public int ExpiryTime => source.ExpiryTime;
    public int Islocked => source.IsLock;
    public int CurrentServerTime => source.ServerCurentTime;
}
