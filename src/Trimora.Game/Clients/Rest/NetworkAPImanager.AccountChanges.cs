/*
 * Sends the changes that a signed-in player makes to the account and shows their outcome in the
 * settings panel. The operations start from AccountChange, which supplies the loading indicator
 * and a default refusal, and add or replace handlers through "with". A change of e-mail takes two
 * calls: ChangeEmail stores the UUID from the reply, and VerifyChangeEmail sends it back with the
 * otp. That second call and DeleteUserAccount sign the player out after a delay.
 */
namespace Trimora.Game.Clients.Rest;

// The operations of the account settings. Success reaches the caller through that panel, so none of these calls `done`.
sealed partial class NetworkAPImanager
{
    const float SignOutDelayAfterDeletion = 3;
    const float SignOutDelayAfterEmailChange = 2.3f;

    public void ChangeName(string name, Action done, Action error) =>
        Send(AccountChange(ChangeNameURL, new NewNameBody(name), error) with
        {
            Success = _ =>
            {
                FetchData();
                ConfirmChange("Name Changed Successfully");
            },
            Failure = reply => RefuseChange(reply, "Failed to change name"),
        });

    public void ChangeUserName(string userName, Action done, Action error) =>
        Send(AccountChange(ChangeUserNameURL, new NewUserNameBody(userName), error) with
        {
            Success = reply =>
            {
                userData?.Username = userName;
                // The own profile is requested by Username, so the new name has to be in place
                // before the refresh below.
                Username = userName;
                App.Stored.SetString(AccountKeys.Username, userName);
                App.Stored.Save();
                FetchData();
                App.Log.Info($"{reply.Msg} Response");
                ConfirmChange(reply.Msg);
            },
        });

    public void ChangePassword(string currentPassword, string newPassword, Action done, Action error) =>
        Send(AccountChange(ChangePasswordURL, new ChangePasswordBody(currentPassword, newPassword), error) with
        {
            Success = reply =>
            {
                // Credentials.Kept reads this password for a later sign-in, so it is replaced once
                // the server has accepted the new one.
                App.Secrets.Store(AccountKeys.Password, newPassword);
                App.Log.Info($"{reply.Msg} Response");
                ConfirmChange(reply.Msg);
            },
        });

    /// <summary>
    /// A reply without a Uuid counts as a failure, so the verification panel does not open without
    /// the value that VerifyChangeEmail has to send.
    /// </summary>
    public void ChangeEmail(string newEmail, Action done, Action error) =>
        Send(AccountChange(ChangeEmailURL, new NewEmailBody(newEmail), error) with
        {
            Expects = reply => new EmailChangeData(reply.Data).Uuid != "",
            Success = reply =>
            {
                UUID = new EmailChangeData(reply.Data).Uuid;
                loggedInSettingsAPI?.VerifyChangeEmail.Active = true;
            },
        });

    public void VerifyChangeEmail(int otp, Action done, Action error) =>
        Send(AccountChange(VerifyChangeEmailOtpURL, new EmailChangeOtpBody(UUID, otp), error) with
        {
            Success = reply =>
            {
                // Cleared at once, while LogoutUser follows 2.3 seconds later, so a plain
                // GetUserFeedData() in between already sends nothing.
                IsLogin = false;

                // Signing out wipes the stored settings, the new address among them.
                var email = App.Stored.GetString(AccountKeys.ChangeEmail);
                After(SignOutDelayAfterEmailChange, () =>
                {
                    LogoutUser();
                    userProfileUIManager?.OfferSignIn(email);
                });
                ConfirmChange(reply.Msg);
            },
        });

    public void DeleteUserAccount(string password, Action done, Action error) =>
        Send(AccountChange(DeleteAccountURL, new PasswordOnlyBody(password), error) with
        {
            Success = reply =>
            {
                After(SignOutDelayAfterDeletion, LogoutUser);
                ConfirmChange(reply.Msg);
            },
            Failure = reply =>
            {
                // This handler takes the place of RefuseChange instead of adding to it, so it has
                // to do its own logging.
                LogError(reply);
                loggedInSettingsAPI?.ShowMessage(reply.Reason);
            },
        });

    Exchange AccountChange(string url, object body, Action error) =>
        new(url, body) { Indicator = Hub?.Loading, Failure = reply => RefuseChange(reply, reply.Reason), Error = error };

    void ConfirmChange(string message)
    {
        // A reply without a message still gives the player a confirmation: "" becomes "Done".
        loggedInSettingsAPI?.ShowMessage(message == "" ? "Done" : message, isGoodNews: true);
        loggedInSettingsAPI?.CLoseUtilityPanal();
    }

    void RefuseChange(ServerReply reply, string message)
    {
        App.Log.Info($"{reply.Message} Response");
        loggedInSettingsAPI?.ShowMessage(message);
    }
}
