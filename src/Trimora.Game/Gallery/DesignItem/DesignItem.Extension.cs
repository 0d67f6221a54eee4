using Trimora.Game.Clients;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

// The owner earns a design seven more days by watching an ad.
sealed partial class DesignItem
{
    public required SceneObject WatchVideoBtn { get; init; }

    public void ExtendDeleteTime(int designId) => new ScriptRequest(PHPPaths.ExtendExpiryTime, ("id", designId)).Send(reply =>
    {
        if (reply.IsSuccess)
        {
            RefreshLibrary();
            white.pages.Toast.ShowToast("Success", "You locked the picture for next 7 days.");
        }
        else
        {
            white.pages.Toast.ShowToast("Error", "The design could not be extended. Please try again.");
        }
    });
}
