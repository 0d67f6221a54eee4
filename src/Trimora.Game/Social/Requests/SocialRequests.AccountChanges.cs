using Trimora.Game.Clients.Rest;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Social.Requests;

// The operations of the account settings. Success reaches the caller through that panel, so none of these calls `done`.
static partial class SocialRequests
{
    const float SignOutDelayAfterDeletion = 3;
    const float SignOutDelayAfterEmailChange = 2.3f;

    extension(NetworkAPImanager api)
    {
        public void ChangeName(string name, Action done, Action error) =>
            api.Send(api.AccountChange(ChangeNameURL, new NewNameBody(name), error) with
            {
                Success = _ =>
                {
                    api.FetchData();
                    api.ConfirmChange("Name Changed Successfully");
                },
                Failure = reply => api.RefuseChange(reply, "Failed to change name"),
            });

        public void ChangeUserName(string userName, Action done, Action error) =>
            api.Send(api.AccountChange(ChangeUserNameURL, new NewUserNameBody(userName), error) with
            {
                Success = reply =>
                {
                    api.userData?.Username = userName;
                    api.Username = userName;
                    App.Stored.SetString(AccountKeys.Username, userName);
                    App.Stored.Save();
                    api.FetchData();
                    App.Log.Info($"{reply.Msg} Response");
                    api.ConfirmChange(reply.Msg);
                },
            });

        public void ChangePassword(string currentPassword, string newPassword, Action done, Action error) =>
            api.Send(api.AccountChange(ChangePasswordURL, new ChangePasswordBody(currentPassword, newPassword), error) with
            {
                Success = reply =>
                {
                    App.Secrets.Store(AccountKeys.Password, newPassword);
                    App.Log.Info($"{reply.Msg} Response");
                    api.ConfirmChange(reply.Msg);
                },
            });

        public void ChangeEmail(string newEmail, Action done, Action error) =>
            api.Send(api.AccountChange(ChangeEmailURL, new NewEmailBody(newEmail), error) with
            {
                Expects = reply => new EmailChangeData(reply.Data).Uuid != "",
                Success = reply =>
                {
                    api.UUID = new EmailChangeData(reply.Data).Uuid;
                    api.loggedInSettingsAPI?.VerifyChangeEmail.Active = true;
                },
            });

        public void VerifyChangeEmail(int otp, Action done, Action error) =>
            api.Send(api.AccountChange(VerifyChangeEmailOtpURL, new EmailChangeOtpBody(api.UUID, otp), error) with
            {
                Success = reply =>
                {
                    api.IsLogin = false;

                    // Signing out wipes the stored settings, the new address among them.
                    var email = App.Stored.GetString(AccountKeys.ChangeEmail);
                    api.After(SignOutDelayAfterEmailChange, () =>
                    {
                        api.LogoutUser();
                        api.userProfileUIManager?.OfferSignIn(email);
                    });
                    api.ConfirmChange(reply.Msg);
                },
            });

        public void DeleteUserAccount(string password, Action done, Action error) =>
            api.Send(api.AccountChange(DeleteAccountURL, new PasswordOnlyBody(password), error) with
            {
                Success = reply =>
                {
                    api.After(SignOutDelayAfterDeletion, api.LogoutUser);
                    api.ConfirmChange(reply.Msg);
                },
                Failure = reply =>
                {
                    LogError(reply);
                    api.loggedInSettingsAPI?.ShowMessage(reply.Reason);
                },
            });

        Exchange AccountChange(string url, object body, Action error) =>
            new(url, body) { Indicator = Hub?.Loading, Failure = reply => api.RefuseChange(reply, reply.Reason), Error = error };

        void ConfirmChange(string message)
        {
            api.loggedInSettingsAPI?.ShowMessage(message == "" ? "Done" : message, isGoodNews: true);
            api.loggedInSettingsAPI?.CLoseUtilityPanal();
        }

        void RefuseChange(ServerReply reply, string message)
        {
            App.Log.Info($"{reply.Message} Response");
            api.loggedInSettingsAPI?.ShowMessage(message);
        }
    }
}
