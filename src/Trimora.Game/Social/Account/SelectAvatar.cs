using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Account;

/// <summary>The avatar picker of the own profile.</summary>
sealed class SelectAvatar : Component, IShowsAccount, IRehearsed
{
    public required SceneObject Panel { get; init; }
    public required Image PriflePicture { get; init; }

    /// <summary>One for each avatar, by its number.</summary>
    public required IReadOnlyList<SceneObject> TickIcons { get; init; }

    public int ProfilePictureId { get; private set; }

    public static Sprite? AvatarPicture(int number) => App.Assets.FindSprite($"Avatar/{number}");

    /// <summary>Signing in shows an avatar at once, as does every post: they are small, and decoded while the scene loads.</summary>
    void IRehearsed.Rehearse()
    {
        for (var number = 0; number < AvatarPickerView.Avatars; number++)
            _ = AvatarPicture(number)?.Prepare();
    }

    public void Open() => Panel.Active = true;

    /// <summary>Shows the avatar and tells the server. A number that the picker does not hold leaves no tick.</summary>
    public void SelectAvatarByIndex(int index)
    {
        Tick(index);
        ProfilePictureId = index;
        SetProfilePicture();
        NetworkAPImanager.instance.CallProfilePictureUpdate(index);
        App.Stored.SetInt("SelectedPicture", index);
    }

    public void SetProfilePicture() => PriflePicture.Picture = AvatarPicture(ProfilePictureId) ?? PriflePicture.Picture;

    public void ForgetAccount()
    {
        Tick(null);
        (ProfilePictureId, PriflePicture.Picture, Panel.Active) = (0, null, false);
    }

    void Tick(int? chosen)
    {
        foreach (var (number, tick) in TickIcons.Index())
            tick.Active = number == chosen;
    }
}
