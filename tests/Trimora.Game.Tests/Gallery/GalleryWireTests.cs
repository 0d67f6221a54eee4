/*
 * Compares requests and parsed replies with literal text, so that a change in a field's name,
 * order, case or separator fails here. Some tests play through the gallery and read the forms that
 * were sent; others give text straight to the parsers and the two password functions. Expected
 * records are written in a shorthand that Record turns into the server's separators. Account is
 * the one whole record from which the unreadable ones are made by small changes.
 */
using Trimora.Game.Clients;

namespace Trimora.Game.Tests.Gallery;

/// <summary>
/// What the older server must be sent and what it answers, spelt out. The hashes and cipher texts come from openssl:
/// `printf %s TEXT | openssl enc -aes-256-cbc -nosalt -K KEY -iv VECTOR | base64`, with the first 32 bytes of the key material as
/// KEY and its last 16, backwards, as VECTOR, both in hexadecimal; and `printf %s TEXT | openssl dgst -sha512`.
/// </summary>
public class GalleryWireTests
{
    /// <summary>
    /// Stands between a field's name and its value; And closes a field, also the last one in the
    /// records that the game sends.
    /// </summary>
    const string Is = "$#@fnv*&%";
    const string And = "$#@fs*&%";
    const string EmailForm = "fbcqYJK9HAqkWPjiThNGcA==";
    const string PasswordForm = "/LCDPZzAR1dzldgxq4rMOA==";
    const string PasswordHash = "1C3E9EA91648436964D6830F35161011B66F0F8EAACB00B60F67DA3F447CE3CF"
        + "2CB804D1136685069F0D9BD929FD79F96B89762A2F10917E6A21495B5D080EE1";

    // From `printf %s 's?cret1' | openssl dgst -sha512`: a letter beyond ASCII counts as a question mark.
    const string AccentedHash = "65C0C7965A1E95D6BC4EA58D472E833981FCDFDC47881AFEB3532576AF73B93F"
        + "D3AF27BE7BFED1CE79DA651CA8E20355D447291AA41F9FC69085588E2A77D090";
    const string EmptyHash = "CF83E1357EEFB8BDF1542850D66D8007D620E4050B5715DC83F4A921D36CE9CE"
        + "47D0D13C5D85F2B0FF8318D2877EEC2F63B931BD47417A81A538327AF927DA3E";

    /// <summary>
    /// Holds the oddities that reading must cope with: a space and line breaks inside names, an
    /// empty value, negative coins, blank and repeated design numbers, and an unknown field.
    /// </summary>
    const string Account = "id=7|username= ann\n|password=kept|nickname=An\nn|email=e|geoInfo=|profilePhotoPath=p|designURLs=d|"
        + "custominfo=c|coins=-3|likedUserDesignIDs=,5,,12,5|totalLikeCount=4|loginCount=9|extra=x|reservedValue=1";

    /// <summary>
    /// The first text has 15 characters and fits one block of 16 bytes. The second fills its block
    /// exactly, so padding adds another and the form grows to 44 characters. The third shows that
    /// an accented letter survives both ways, while the hash turns it into a question mark.
    /// </summary>
    [Theory]
    [InlineData("ann@example.com", EmailForm)]
    [InlineData("sixteen chars ok", "VOTpsWM8HCScfB40yM8+UINxGJazBVXTaxoKPXtndbk=")]
    [InlineData("sécret1", "awnBE6XiO0umLBLUt7WzeA==")]
    public void A_protected_text_has_the_form_that_the_server_expects(string text, string form)
    {
        Assert.Equal(form, AS_Methods.Protect(text, TestServer.GalleryKey));
        Assert.Equal(text, AS_Methods.Unprotect(form, TestServer.GalleryKey));
    }

    [Theory]
    [InlineData("sécret1", AccentedHash)]
    [InlineData("", EmptyHash)]
    public void The_hash_is_the_servers_upper_case_digest(string password, string hash) => Assert.Equal(hash, AS_Methods.Hash(password));

    [Fact]
    public void The_account_requests_carry_their_fields_in_order_and_without_zero_width_spaces()
    {
        using var player = Player.AtGalleryDoor();
        player.Tap("Gallery");
        // The zero-width spaces are put inside and at the end of the inputs, and none may reach
        // the forms below.
        player.FillGallerySignIn("a\u200Bnn", "sec\u200Bret1");
        player.WaitFor("Incorrect login. Please try again.");
        player.Tap("Forgot password?");
        player.Fill("E-mail", "ann@\u200Bexample.com");
        player.Tap("Send e-mail");
        player.WaitFor("Error: Email Not Found.");
        player.Press(Key.Escape);
        player.Tap("Create account");
        player.FillGallerySignUp("a\u200Bnn", "ann@example.com\u200B", "sec\u200Bret1");
        player.WaitForGalleryPage();

        // The failed sign-in accounts for the first two requests: the password goes out in its
        // protected form and, when that is refused, as a hash. The third follows the registration,
        // which stored the hash, so the hash is sent at once.
        Assert.Equal(
            [.. new[] { PasswordForm, PasswordHash, PasswordHash }.Select(SignIn)],
            player.FormsSentTo("/gallery/scripts//checklogin.php"));
        Assert.Equal([["decryptedEmail=ann@example.com", $"email={EmailForm}"]], player.FormsSentTo("//requestpasswordreset.php"));
        Assert.Equal(
            [[$"newAccountInfo=username{Is}ann{And}nickname{Is}ann{And}email{Is}{EmailForm}{And}password{Is}{PasswordHash}{And}"]],
            player.FormsSentTo("//register.php"));

        static string[] SignIn(string form) => ["username=ann", $"password={form}", "requireEmailActivation=false"];
    }

    [Fact]
    public void A_design_is_uploaded_registered_and_written_back_in_the_servers_field_order()
    {
        using var player = Player.AtGalleryDoor();
        player.JoinGallery("ann");
        player.SeedGalleryDesign();
        player.OpenGalleryTab("Shared");
        // The time in the names below is set during the upload, so it is read back from the card.
        var design = player.Cards[0].source!;
        // The like is what causes the write-back: likeCount and isLike both go to 1 in the second
        // record.
        player.TapOn(player.Cards[0], "Like");
        player.Settle();

        var name = $"ann_profileImage_{design.dateTime}";
        var upload = Assert.Single(player.Host.Network.SentTo("//uploaduserdesign.php")).Body;
        Assert.Contains($"name=\"file\"; filename=\"{name}.png\"\r\nContent-Type: image/png", upload);
        // A new design has no id yet and is registered with modelType in lower case, while the
        // write-back below starts with the id, spells it ModelType and adds caption, isLike,
        // expiryTime and isLock. The two layouts must not be merged.
        Assert.Equal(
            [[$"imageName={name}", "info=" + Record(
                $"imageName={name}|imageURL={name}.png|ownerName=ann|location=Unknown|dateTime={design.dateTime}|likeCount=0|"
                + "templateType=FourSides|shared=1|deleted=0|ownerProfileImageURL=ann_profileImage.png|isSelfie=0|modelType=Sample|"
                + "completionTime=83|")]],
            player.FormsSentTo("//barberresultphotoregister.php"));
        Assert.Equal(
            [[$"id={design.id}", "info=" + Record(
                $"id={design.id}|imageName={name}|imageURL={name}.png|caption=|likeCount=1|isLike=1|ownerName=ann|location=Unknown|"
                + $"dateTime={design.dateTime}|templateType=FourSides|shared=1|deleted=0|ownerProfileImageURL=ann_profileImage.png|"
                + "isSelfie=0|ModelType=Sample|completionTime=83|expiryTime=0|isLock=0|")]],
            player.FormsSentTo("//setuserdesigninfo.php"));
    }

    [Fact]
    public void An_account_record_counts_only_when_it_reads_whole_and_goes_back_with_twelve_fields()
    {
        using var player = Player.AtGalleryDoor();
        player.Stored.SetInt("Coin", 50);
        // In order: nothing at all, a last field without its value, a repeated field, a name in
        // the wrong case, a word among the design numbers, a count too large for int, and coins
        // that are no number.
        string[] unreadable =
        [
            "", Account[..^2], Account + "|id=7", Account.Replace("geoInfo", "GeoInfo"), Account.Replace(",12,", ",twelve,"),
            Account.Replace("loginCount=9", "loginCount=99999999999"), Account.Replace("coins=-3", "coins=many"),
        ];
        Assert.All(unreadable, text => Assert.Null(AccountInfo.Make(Record(text))));
        // Most of these records hold readable coins of -3, so the untouched 50 shows that nothing
        // is stored until the whole record has been read.
        Assert.Equal(50, player.Stored.GetInt("Coin"));

        // The change is posted to the game's own work queue instead of being run from the test,
        // and Settle waits until its request is through.
        App.Work.Post(() => AccountInfo.Make(Record(Account))!.UploadChanges());
        player.Settle();

        Assert.Equal(-3, player.Stored.GetInt("Coin"));
        // Of the 15 fields read, coins, totalLikeCount and extra are not sent back. The names lose
        // their space and line breaks, and ",5,,12,5" becomes ",5,12".
        Assert.Equal(
            [["id=7", "info=" + Record(
                "id=7|username=ann|password=kept|nickname=Ann|email=e|geoInfo=|profilePhotoPath=p|designURLs=d|custominfo=c|"
                + "likedUserDesignIDs=,5,12|loginCount=9|reservedValue=1|")]],
            player.FormsSentTo("//setaccountinfo.php"));
    }

    [Fact]
    public void Design_lists_drop_bad_rows_and_sort_for_their_page()
    {
        using var player = Player.AtGalleryDoor();
        // Row 12 has all 18 fields, row 57 only the first 15, and row 30 has 18 with an unreadable
        // lock. The other two entries are too short for any page.
        var list = $"{Row(12, likes: 10)}@900@1@800;abc;{Row(57, likes: 3)};1@broken;{Row(30, likes: 7)}@900@x@800;";

        // Shared designs go by falling id and top designs by falling likes (10, 7, 3). Neither
        // page needs the last three fields, so row 30 stays in.
        Assert.Equal([57, 30, 12], Ids(BarberResultPhotoInfo.Make(list, "@", ";", CompetitionPageType.SharedDesigns)));
        Assert.Equal([12, 30, 57], Ids(BarberResultPhotoInfo.Make(list, "@", ";", CompetitionPageType.TopDesigns)));
        // The older form of the library takes rows with or without the last three fields but still
        // drops the bad lock; the newer one insists on all 18, which leaves row 12.
        Assert.Equal([57, 12], Ids(BarberResultPhotoInfo.MakeLegacy(list, "@", ";", CompetitionPageType.MyLibrary)));
        var own = Assert.Single(BarberResultPhotoInfo.Make(list, "@", ";", CompetitionPageType.MyLibrary));
        // 90005 seconds are 25 hours and 5 seconds; the text leaves out the whole day and shows
        // 01:00:05.
        Assert.Equal((900, 1, 800, "01:00:05"), (own.ExpiryTime, own.IsLock, own.ServerCurentTime, own.completionTimeString));
        // Just "1" counts as yes: deleted is "true" and isSelfie is "01" in the row, and both read
        // as false.
        Assert.Equal((true, false, false), (own.shared, own.deleted, own.isSelfie));

        static string Row(int id, int likes) => $"{id}@n@n.png@@bob@Unknown@1700000000@{likes}@FourSides@1@true@bob.png@01@Afro@90005";
        static IEnumerable<int> Ids(BarberResultPhotoInfo[] designs) => designs.Select(design => design.id);
    }

    /// <summary>
    /// Six fields are needed and more are ignored. Bob's row has five and is skipped, and Cy's is
    /// kept with two of them empty. The hyphen in "d-e" moves "p" to where the number should be,
    /// which ends the reading, so the good row of eve is not reached.
    /// </summary>
    [Fact]
    public void Top_users_skip_a_short_row_and_end_at_a_bad_number() => Assert.Equal(
        ["ann", "cy"],
        TopUserRow.Read("1-ann-Ann-Oslo-p-9-more;2-bob-Bob-p-8;3-cy-Cy---7;4-d-e-Dee-Rome-p-6;5-eve-Eve---5;").Select(row => row.Username));

    /// <summary>
    /// Works only while the values themselves contain neither "=" nor "|", since both are replaced
    /// wherever they stand.
    /// </summary>
    static string Record(string shorthand) => shorthand.Replace("=", Is).Replace("|", And);
}
