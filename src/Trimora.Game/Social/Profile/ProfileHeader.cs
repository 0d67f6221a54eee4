namespace Trimora.Game.Social.Profile;

/// <summary>What the head of every profile shows. Until there is someone to show, it shows nothing: no blank names or counts.</summary>
sealed record ProfileHeader(Image Avatar, Text Name, Text UserName, Text TotalPost, Text TotalFollowers, Text TotalFollowing)
{
    /// <summary>Hidden while the head is cleared.</summary>
    public IReadOnlyList<SceneObject> Parts { get; init; } = [];

    public void Show(string name, string userName, string posts, int followers, int following)
    {
        ShowParts(true);
        Name.Value = name;
        UserName.Value = userName;
        TotalPost.Value = posts;
        TotalFollowers.Value = $"{followers}";
        TotalFollowing.Value = $"{following}";
    }

    public void Clear()
    {
        ShowParts(false);
        Name.Value = UserName.Value = TotalPost.Value = TotalFollowers.Value = TotalFollowing.Value = "";
    }

    /// <summary>Changes the number that a text shows. A blank one stays blank.</summary>
    public static void AddTo(Text count, int amount)
    {
        if (int.TryParse(count.Value, out var shown))
            count.Value = $"{shown + amount}";
    }

    void ShowParts(bool isShown)
    {
        foreach (var part in Parts)
            part.Active = isShown;
    }
}
