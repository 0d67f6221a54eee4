/*
 * Builds the full address of each REST operation from one configurable server address. OnCreate
 * calls SelectServer once for the client that stays, before any silent sign-in is scheduled, and
 * from then on each property joins that address with its own path. Most paths are complete, but
 * some end openly and expect the caller to append a value.
 */
namespace Trimora.Game.Clients.Rest;

sealed partial class NetworkAPImanager
{
    /// <summary>
    /// Holds the configured server only after SelectServer has run, so an address read earlier
    /// would not lead there.
    /// </summary>
    static readonly RunLocal<string> ServerAddress = new(() => "");

    /// <summary>Scheme and host, without a closing slash.</summary>
    public static string serverURL => ServerAddress.Value;

    /// <summary>
    /// Computed on each read, like all the addresses below. A static readonly field would be filled
    /// before SelectServer runs and would keep the wrong server. Sign-in by e-mail and by user name
    /// both post here and differ only in their body.
    /// </summary>
    public static string LoginURL => serverURL + "/api/v1/user/login";
    public static string RegisterURL => serverURL + "/api/v1/user/register";
    public static string ForgotPasswordURL => serverURL + "/api/v1/user/forgotPassword";
    public static string VerifyAccountURL => serverURL + "/api/v1/user/verify";
    public static string ResendAccountVerificationOTPURL => serverURL + "/api/v1/user/resendOTP";
    public static string VerifyForgotPassOTPURL => serverURL + "/api/v1/user/verifyResetOTP";
    public static string ResetPassword => serverURL + "/api/v1/user/resetPassword";
    public static string ChangePasswordURL => serverURL + "/api/v1/user/changePassword";
    public static string ChangeNameURL => serverURL + "/api/v1/user/changeName";
    public static string ChangeUserNameURL => serverURL + "/api/v1/user/changeUserName";
    public static string DeleteAccountURL => serverURL + "/api/v1/user/deleteUser";
    public static string ChangeEmailURL => serverURL + "/api/v1/user/changeEmail";
    public static string VerifyChangeEmailOtpURL => serverURL + "/api/v1/user/verifyChangeEmail";
    /// <summary>
    /// Ends in an open query value, to which ProfileOf appends the escaped user name. Unescaped, an
    /// "&amp;" in the name would cut it short.
    /// </summary>
    public static string GetUserProfile => serverURL + "/api/v1/user/getUserProfile?userName=";
    public static string UploadDesignURL => serverURL + "/api/v1/design/createDesign";
    public static string GetUserFeed => serverURL + "/api/v1/user/getUserFeed";
    public static string GetSearchFeed => serverURL + "/api/v1/user/getSearchFeed";
    /// <summary>
    /// Also open at the end, so the search term has to be escaped before it is appended.
    /// </summary>
    public static string SearchUserURL => serverURL + "/api/v1/user/searchUsers?searchTerm=";
    public static string FollowUserURL => serverURL + "/api/v1/user/followUser";
    public static string UnFollowUserURL => serverURL + "/api/v1/user/unfollowUser";
    public static string LikeDesignURL => serverURL + "/api/v1/design/likeDesign";
    public static string UnlikeDesignURL => serverURL + "/api/v1/design/unlikeDesign";
    public static string DeleteDesignURL => serverURL + "/api/v1/design/deleteDesign";
    public static string GetFeauturedDesignsURL => serverURL + "/api/v1/design/getFeaturedDesign";
    public static string FeatureDesignURL => serverURL + "/api/v1/design/featureDesign";
    public static string GetOneDesignUrl => serverURL + "/api/v1/design/getDesign";
    public static string GlobalLeaderBoardURL => serverURL + "/api/v1/leaderboard/getWorldLeaderboard";
    public static string CountryLeaderBoardURL => serverURL + "/api/v1/leaderboard/getCountryLeaderboard";
    public static string FriendLeaderBoardURL => serverURL + "/api/v1/leaderboard/getFriendsLeaderboard";
    public static string GetNotificationURL => serverURL + "/api/v1/notification/getRecentNotifications";
    public static string GetOldNotificationURL => serverURL + "/api/v1/notification/getOlderNotifications";
    public static string FCMTokenURL => serverURL + "/api/v1/user/saveFCM";
    /// <summary>
    /// LogoutUser posts here just before it ends the session, which is why that request is marked
    /// to outlive it.
    /// </summary>
    public static string DeleteFCMTokenURL => serverURL + "/api/v1/user/deleteFCM";
    public static string UpdateUserCurrencyURL => serverURL + "/api/v1/user/updateUserCurrency";
    /// <summary>
    /// This path and the next end in a slash, so anything appended must not begin with one.
    /// </summary>
    public static string GetAppVersionURL => serverURL + "/api/v1/version/";
    public static string GetMessageURL => serverURL + "/api/v1/messages/";
    public static string UpdateProfilePictureURL => serverURL + "/api/v1/user/updateProfilePicture";

    /// <summary>
    /// Each path starts with a slash, so closing slashes are removed here: "host/" would otherwise
    /// give "host//api/v1/user/login".
    /// </summary>
    static void SelectServer() => ServerAddress.Value = GameSettings.Current.RestServer.TrimEnd('/');
}
