using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Account;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Requests;

/// <summary>
/// The REST client's operations whose replies fill the social screens, declared beside them as members of the client. The screens
/// are borrowed from the social scene, and read as null while there is none.
/// </summary>
static partial class SocialRequests
{
    /// <summary>Null outside the social scene.</summary>
    static SocialUIManager? Hub => SocialUIManager.instance;

    extension(NetworkAPImanager api)
    {
        public UserProfileUIManager? userProfileUIManager { get => api.Screen<UserProfileUIManager>(); set => api.HandIn(value); }
        public LoggedInSettingsAPI? loggedInSettingsAPI { get => api.Screen<LoggedInSettingsAPI>(); set => api.HandIn(value); }
    }
}
