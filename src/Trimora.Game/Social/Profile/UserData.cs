using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Profile;

/// <summary>The signed-in player's own profile, as the server last reported it.</summary>
sealed class UserData(ProfileParts parts) : ProfileScreen(parts), IOwnProfile
{
    public required Text CoinText { get; init; }
    public required Text DiamondText { get; init; }

    public string Name { get; private set; } = "";
    public string Username { get; set; } = "";
    public string Email { get; private set; } = "";
    public string Country { get; private set; } = "";
    public int Diamonds { get; private set; }
    public int Coins { get; private set; }
    public int TotalLikes { get; private set; }
    public int TotalDesigns { get; private set; }
    public int TotalFollowers { get; private set; }
    public int TotalFollowing { get; private set; }
    public int ProfilePictureId { get; private set; }

    public List<DesignData> Designs { get; set; } = [];
    public List<UserFollowers> Followers { get; } = [];
    public List<UserFollowing> Following { get; } = [];

    /// <summary>The designs that have had a cell. A deleted one stays here, so that a reply on its way cannot bring it back.</summary>
    public HashSet<string> UserDesignId { get; } = [];

    public Text NameText => Header.Name;
    public Text UsernameText => Header.UserName;
    public Text TotalPostText => Header.TotalPost;
    public Text TotalFollowersText => Header.TotalFollowers;
    public Text TotalFollowingText => Header.TotalFollowing;

    protected override IEnumerable<DesignData> ShownDesigns => Designs;
    protected override PictureCache Cache => new(App.Folders.Data);

    public SceneObject? FetchIndicator => SocialUIManager.instance?.Loading;

    /// <summary>Takes the server's word, also for the stored balances.</summary>
    public void InitializeUserData(
        string name, string username, string email, int diamonds, int coins, int totalLikes, int totalDesigns, string country,
        int following, int followers, int profilePictureId)
    {
        (Name, Username, Email, Country, ProfilePictureId) = (name, username, email, country, profilePictureId);
        (Diamonds, Coins, TotalLikes, TotalDesigns) = (diamonds, coins, totalLikes, totalDesigns);
        (TotalFollowing, TotalFollowers) = (following, followers);
        AssignDataToText();
        CoinBalance.StoreBalances(coins, diamonds);
    }

    /// <summary>Fills the screen from the reply. Its lists of followers only grow: one who has left stays, one who is new is added.</summary>
    public void ShowOwnProfile(ProfileReplyData profile)
    {
        var user = profile.User;
        InitializeUserData(
            user.Name, user.UserName, user.Email, user.Diamond, user.Coins, user.TotalLikes, user.TotalDesigns, user.Country,
            user.Following.Count, user.Followers.Count, user.ProfilePicture);
        SocialRecords.AddNewcomers(Followers, user.Followers);
        SocialRecords.AddNewcomers(Following, user.Following);
        Designs = SocialRecords.Designs<DesignData>(profile);
        DisplayUserDesigns();
    }

    public void AssignDataToText()
    {
        Header.Show(Name, Username, $"{TotalDesigns}", TotalFollowers, TotalFollowing);
        CoinText.Value = $"{Coins}";
        DiamondText.Value = $"{Diamonds}";
        SocialUIManager.instance?.selectAvatar.SelectAvatarByIndex(ProfilePictureId);
    }

    /// <summary>Appends a cell for each design that has not had one.</summary>
    public void DisplayUserDesigns()
    {
        foreach (var design in Designs)
        {
            if (UserDesignId.Add(design.ID))
                AddCell(design);
        }

        Status.Arrived();
    }

    /// <summary>Destroys the card of the full post.</summary>
    public void CloseUserProfile() => UserPostParent.DestroyChildren();

    public void RemoveDesing(string designId)
    {
        if (UserDesigns.FindLast(cell => cell.Name == designId) is { } deleted)
        {
            deleted.Destroy();
            UserDesigns.Remove(deleted);
        }

        ProfileHeader.AddTo(TotalPostText, -1);
    }

    public override void ForgetAccount()
    {
        ClearEverything();
        Name = Username = Email = Country = CoinText.Value = DiamondText.Value = "";
        Diamonds = Coins = TotalLikes = TotalDesigns = TotalFollowers = TotalFollowing = ProfilePictureId = 0;
        Designs = [];
        Followers.Clear();
        Following.Clear();
        UserDesignId.Clear();
    }
}
