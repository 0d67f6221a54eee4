namespace Trimora.Game.Social.Designs;

/// <summary>What any card shows of a design. Picture paths are relative to the server's address; times are in its format.</summary>
abstract class PostData
{
    public string ID = "";
    public List<string> Pictures = [];
    public string CreatedAt = "";
    public int LikeCount;
    public bool IsLiked;
    public bool IsOwner;
}
