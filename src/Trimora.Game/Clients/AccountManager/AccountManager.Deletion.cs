/*
 * Deletes the signed-in player's account after a confirmation. The button leads to the dialog, its
 * Yes answer to DeleteAccount, and a reply that says success to SignOut.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Clients;

sealed partial class AccountManager
{
    public void AccountDeletionButtonTapped()
    {
        const string SignInFirst = "You must sign in first before you can delete your account.";
        if (isLoggedIn)
            RequestAccountDeletion();
        else
            DialogBox.Show(SignInFirst, DialogBoxResponse.Create("Dismiss", DialogBox.Hide));
    }

    public void RequestAccountDeletion() => DialogBox.Show(
        "Are you sure you want to delete your account?",
        DialogBoxResponse.Create("Yes", () =>
        {
            DeleteAccount();
            DialogBox.Hide();
        }),
        DialogBoxResponse.Create("No", DialogBox.Hide));

    public void DeleteAccount()
    {
        var request = new ScriptRequest(PHPPaths.RequestAccountDeletion, ("username", username), ("password", successfulPassword));
        // Counting the request as a credential request keeps OnFrame from signing in again while
        // the deletion is pending.
        SendHoldingAutoLogin(request, reply =>
        {
            if (!reply.SaysSuccess)
            {
                white.pages.Toast.ShowToast("Error", "The account could not be deleted. Please try again.");
                return;
            }

            // Signing out also clears the password, without which OnFrame would go on trying to
            // sign in to the deleted account.
            SignOut();
            if (white.pages.Screens.CurrentScreen is ScreenType.MyProfile or ScreenType.Competition)
                white.pages.GameController.GoTo(ScreenType.MainMenu);
        });
    }
}
