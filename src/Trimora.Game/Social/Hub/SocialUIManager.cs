namespace Trimora.Game.Social.Hub;

/// <summary>The root of the social scene.</summary>
sealed partial class SocialUIManager : Component
{
    static readonly RunLocal<SocialUIManager?> Instance = new();

    /// <summary>Null outside the social scene.</summary>
    public static SocialUIManager? instance => Instance.Value.IfAlive();

    public required SceneObject Loading { get; init; }
    public required SceneObject BottomBar { get; init; }

    /// <summary>A page of either feed has been asked for and has not arrived yet.</summary>
    public bool isFetching { get; set; }
}
