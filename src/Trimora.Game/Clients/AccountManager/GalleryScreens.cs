using Trimora.Game.Frame;

namespace Trimora.Game.Clients;

/// <summary>The gallery's sign-in screen, which says where a successful sign-in leads.</summary>
interface ISignInScreen
{
    ScreenType SuccessGoTo { get; }
}

/// <summary>The gallery's upload panel, which hears how the upload of a design goes.</summary>
interface IUploadPanel
{
    /// <summary>Whether the design on its way is a photo haircut's.</summary>
    bool IsSelfie { get; }

    void YouHaveThisManyDesignsPreUpload(int designs);

    void UploadComplete(bool success, string response);
}
