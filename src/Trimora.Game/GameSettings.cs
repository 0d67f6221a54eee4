/*
 * Holds the game's configuration in one record, which the rest of the game reads through Current.
 * The properties can be set only while a record is created, so a change means assigning a whole
 * new record to Current. A setting that is left out keeps the default written beside it. The
 * descriptions say what each value is for and, for some, what an empty one means.
 */
using System.ComponentModel;

namespace Trimora.Game;

/// <summary>What the game is configured with. A link that is left empty hides its button.</summary>
public sealed record GameSettings
{
    /// <summary>
    /// The factory supplies a record of defaults, so Current can be read without having been
    /// assigned.
    /// </summary>
    static readonly RunLocal<GameSettings> Running = new(() => new());

    public static GameSettings Current
    {
        get => Running.Value;
        // Replaces every setting at once; start from the present record using "with" to keep the
        // others.
        set => Running.Value = value;
    }

    [Description("Base address of the REST server. Empty: the built-in server.")]
    public string RestServer { get; init; } = "";

    [Description("Base address of the gallery's picture folders, the folder that holds user-assets/. Empty: the built-in server.")]
    public string GalleryAssets { get; init; } = "";

    /// <summary>
    /// Independent of GalleryAssets: setting one address leaves the other as it was.
    /// </summary>
    [Description("Base address of the gallery's scripts. Empty: the built-in server.")]
    public string GalleryScripts { get; init; } = "";

    [Description("The 60 letters and digits of key material shared with the gallery's server. Empty: the built-in server's own.")]
    public string GalleryKey { get; init; } = "";

    /// <summary>
    /// The only text setting whose default is not empty.
    /// </summary>
    [Description("The name under which the gallery's server keeps an account's reserved value.")]
    public string GalleryReservedKey { get; init; } = "reservedValue";

    /// <summary>
    /// Separate from RewardedID, so setting one does not change the other.
    /// </summary>
    [Description("The ad unit of the rewarded ad that extends a gallery design.")]
    public string GalleryRewardedID { get; init; } = "";

    /// <summary>
    /// One string for the whole list, so whoever reads it has to split it at the commas.
    /// </summary>
    [Description("Gallery user names, separated by commas, that are offered pictures in high resolution.")]
    public string PrivilegedUserNames { get; init; } = "";

    [Description("The code of the invite to the game's Discord server.")]
    public string DiscordInviteCode { get; init; } = "";

    [Description("The game's id in the iOS store.")]
    public string AppStoreId { get; init; } = "";

    [Description("The game's Android application id. Sharing the game links to its store page.")]
    public string BundleId { get; init; } = "";

    [Description("The page that the update notice opens.")]
    public string UpdateLink { get; init; } = "";

    [Description("The page with the privacy policy.")]
    public string PrivacyLink { get; init; } = "";

    [Description("The ad unit of the rewarded ads. The built-in advertisement is the same for every unit.")]
    public string RewardedID { get; init; } = "";

    [Description("The hashed id of a device on which the consent form behaves as in the European Economic Area.")]
    public string ConsentTestDevice { get; init; } = "";

    /// <summary>
    /// The second client's hosts are settings of their own, and RestServer does not alter them.
    /// </summary>
    [Description("Host of the product's server, for the second REST client.")]
    public string ClientTrimoraHost { get; init; } = "";

    [Description("Host of the maker's other service, for the second REST client.")]
    public string ClientVelmoraHost { get; init; } = "";

    [Description("Host and port of a development server, for the second REST client.")]
    public string ClientLocalHost { get; init; } = "";

    /// <summary>
    /// False unless set, which gives the grid.
    /// </summary>
    [Description("Lists the customers in rows, as older versions did, instead of in a grid.")]
    public bool LegacyCustomerList { get; init; }
}
