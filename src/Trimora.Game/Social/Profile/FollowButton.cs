namespace Trimora.Game.Social.Profile;

/// <summary>Red while there is someone to follow, paper once they are followed, and disabled while the view stands for nobody.</summary>
sealed class FollowButton : SceneObject
{
    readonly RaisedButton button = Widgets.SmallButton("").Named("Follow button");

    public FollowButton(Action follow)
    {
        Add(button.OnClick(follow));
        this.Sized(380, Theme.SmallButtonHeight);
        Clear();
    }

    public void ShowFollowing(bool isFollowing)
    {
        button.Face = isFollowing ? Face.Paper : Face.Red;
        button.Label!.Localise(isFollowing ? "Following" : "Follow");
    }

    public void Clear() => (button.Label!.Value, Interactable, Active) = (". . .", false, true);
}
