/*
 * Fills one person's row in two steps: AssignData writes the names and keeps the picture's id, and
 * SetProfilePicture shows the avatar of that id. Called the other way round, the second would show
 * the id held before, at first 0.
 */
using Trimora.Game.Social.Designs;

namespace Trimora.Game.Social.Profile;

/// <summary>A row of the player's followers or followed users.</summary>
sealed class FollowerFollowingData : Component
{
    public required Text NameText { get; init; }
    public required Text UserNameText { get; init; }
    public required Image PriflePicture { get; init; }

    public int ProfilePictureId { get; private set; }

    public void AssignData(string name, string username, int profilePictureId)
    {
        ProfilePictureId = profilePictureId;
        NameText.Value = name;
        UserNameText.Value = username;
    }

    public void SetProfilePicture() => PriflePicture.ShowAvatar(ProfilePictureId);
}
