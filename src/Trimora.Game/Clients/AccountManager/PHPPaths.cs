/*
 * Names the older account server's scripts, wire separators and asset folders. ScriptRequest
 * appends one of the slash-led constants to basePath, while the address properties append names
 * without a leading slash. Both roots come from GameSettings.Current at each read, so nothing is
 * kept here between reads. Folder gives each root its closing slash, and the joins below rely on
 * it.
 */
namespace Trimora.Game.Clients;

/// <summary>
/// The older account server's addresses and separators. A script path is appended to <see cref="basePath"/> as it stands, so a
/// request's address has two slashes before the script's name.
/// </summary>
static class PHPPaths
{
    public const string fieldsSeparator = "$#@fs*&%";
    /// <summary>
    /// Neither separator contains the other, so a record can be split into fields first and then
    /// into name and value. A value that holds either makes FieldRecord unwritable, and
    /// ScriptRequest then answers with a failure instead of sending it.
    /// </summary>
    public const string fieldNameValueSeparator = "$#@fnv*&%";

    public const string loginPhp = "/checklogin.php";
    public const string registerPhp = "/register.php";
    public const string passResetPhp = "/requestpasswordreset.php";
    public const string RequestAccountDeletion = "/deleteuser.php";
    public const string getAccountInfo = "/getaccountinfo.php";
    public const string setAccountInfo = "/setaccountinfo.php";
    public const string setuserdesigninfo = "/setuserdesigninfo.php";
    public const string barberresultphotoregister = "/barberresultphotoregister.php";
    public const string uploadHairDesign = "/uploaduserdesign.php";
    public const string uploadProfileImage = "/uploadimage.php";
    public const string getallmydesigns = "/getallmydesigns.php";
    public const string getalluserdesigns = "/getalluserdesigns.php";
    public const string getalltopdesigns = "/getalltopdesigns.php";
    /// <summary>
    /// Names the same script as getallphotohaircutdesigns below, so a change of its address has to
    /// be made in both.
    /// </summary>
    public const string getallselfiedesigns = "/getallphotohaircutdesigns.php";
    public const string getallsearchedmylikeddesigns = "/getallsearchedmylikeddesigns.php";
    public const string getallsearcheduserdesigns = "/getallsearcheduserdesigns.php";
    public const string gettopusersstat = "/gettopusersstat.php";
    public const string ExtendExpiryTime = "/update-expiry-time.php";
    public const string LockImage = "/update-is-lock.php";

    // The server has these too; the game asks for none of them.
    public const string verifyPasswordExistence = "/verifypasswordexistence.php";
    public const string facebookRegisterPhp = "/facebookregister.php";
    public const string twitterRegisterPhp = "/twitterregister.php";
    public const string instagramRegisterPhp = "/instagramregister.php";
    public const string checkSimilarAccountInAccounts = "/checksimilaraccountinaccounts.php";
    public const string barberresultphotoregister_photohaircut = "/barberresultphotoregister_photohaircut.php";
    public const string getalluserdesignsfromid = "/getalluserdesignsfromid.php";
    public const string getallolderuserdesignsfromid = "/getallolderuserdesignsfromid.php";
    public const string getallmydesignsfromid = "/getallmydesignsfromid.php";
    public const string getalldesignsbyuserid = "/getalldesignsbyuserid.php";
    public const string getallsearcheduserdesignsfromid = "/getallsearcheduserdesignsfromid.php";
    public const string getallsearchedmylikeddesignsfromid = "/getallsearchedmylikeddesignsfromid.php";
    public const string getalloldersearcheduserdesignsfromid = "/getalloldersearcheduserdesignsfromid.php";
    public const string getalltopdesignsfromid = "/getalltopdesignsfromid.php";
    public const string getallphotohaircutdesigns = "/getallphotohaircutdesigns.php";
    public const string getallphotohaircutdesignsfromid = "/getallphotohaircutdesignsfromid.php";
    public const string settotallikecount = "/settotallikecount.php";
    public const string getsettotallikecount = "/getsettotallikecount.php";
    public const string settotallogincount = "/settotallogincount.php";
    public const string setlogincount = "/setlogincount.php";
    public const string getapilock = "/getapilock.php";
    public const string getadmininfo = "/getadmininfo.php";
    public const string getRegFormPhP = "/getregistrationform.php";

    /// <summary>
    /// Ends in exactly the slash that Folder adds or finds, which is why the names joined to it
    /// below start without one.
    /// </summary>
    public static string basePath => Folder(GameSettings.Current.GalleryScripts);
    public static string user_popup_message => basePath + "get-message.php";
    public static string TournamentEndTime => basePath + "event/get-endtime.php";
    public static string UpdateCoin => basePath + "updatecoins.php";

    /// <summary>
    /// The closing slash matters: AssetRoot compares against this with a slash in front, then cuts
    /// these 12 characters and so keeps the slash before them.
    /// </summary>
    const string AssetFolder = "user-assets/";

    /// <summary>
    /// Settings of "x" and "x/user-assets" both give "x/user-assets/": the first only gains a
    /// slash, the second is cut back to "x/" before the folder is added again.
    /// </summary>
    public static string user_assets_path => AssetRoot + AssetFolder;
    public static string user_designs => user_assets_path + "userdesign/";
    public static string user_upload => user_assets_path + "upload/";

    /// <summary>
    /// The username goes in unescaped and with its case kept, so one username maps to one file
    /// name: ann gives ann_profileImage.png.
    /// </summary>
    public static string ProfileImageName(string username) => $"{username}_profileImage.png";

    /// <summary>The folder above the asset folder. An address that names the asset folder itself is taken to mean its parent.</summary>
    static string AssetRoot => Folder(GameSettings.Current.GalleryAssets) is var root && root.EndsWith("/" + AssetFolder)
        ? root[..^AssetFolder.Length]
        : root;

    /// <summary>
    /// Applying it twice changes nothing: "a" and "a/" both give "a/". An empty address becomes
    /// "/".
    /// </summary>
    static string Folder(string address) => address.EndsWith('/') ? address : address + "/";
}
