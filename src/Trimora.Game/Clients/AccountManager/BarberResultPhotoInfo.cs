/*
 * Turns the rows of a gallery list into designs and sends a changed design back. Make and
 * MakeLegacy split the text into rows and let Read convert each by position, where null marks a
 * row that does not read. They differ in how they treat such a row, and both end in Sorted, which
 * picks the order for the page type. UploadChanges sends DesignUpdateRecord, built from the fields
 * as they are at that moment.
 */
using System.Globalization;
using Trimora.Game.Frame;

namespace Trimora.Game.Clients;

/// <summary>One design of the older gallery.</summary>
sealed class BarberResultPhotoInfo : IComparable<BarberResultPhotoInfo>
{
    public delegate void Completed(bool success);

    public int id;
    public string imageName = "";
    public string imageURL = "";
    public string caption = "";
    public string ownerName = "";
    public string location = "";
    public int dateTime;
    public int likeCount;
    public string templateType = "";
    public bool shared;
    public bool deleted;
    public string ownerProfileImageURL = "";
    public bool isSelfie;
    public string ModelType = "";
    public int completionTime;
    /// <summary>
    /// Made from completionTime while reading: 3725 seconds give "01:02:05", and 90000 seconds, a
    /// day and an hour, give "01:00:00".
    /// </summary>
    public string completionTimeString = "";
    /// <summary>
    /// True when the owner's name equals the account manager's username exactly, case included. It
    /// is decided while reading and does not follow a later sign-in or sign-out.
    /// </summary>
    public bool canMakeChanges;

    /// <summary>In the server's seconds. Like the lock and the server's time, it is known in the player's own library only.</summary>
    public int ExpiryTime;

    public int IsLock;
    public int IsLike;
    public int ServerCurentTime;
    /// <summary>
    /// The picture names as the server sent them. imageURL and ownerProfileImageURL have a path put
    /// in front for loading.
    /// </summary>
    public string originalImageURL = "";
    public string originalOwnerProfileImageURL = "";

    /// <summary>
    /// The image fields take the original names, since sending the loading paths would store the
    /// prefix and the next reading would add it again.
    /// </summary>
    FieldRecord DesignUpdateRecord => new(
        ("id", id),
        ("imageName", imageName),
        ("imageURL", originalImageURL),
        ("caption", caption),
        ("likeCount", likeCount),
        ("isLike", IsLike),
        ("ownerName", ownerName),
        ("location", location),
        ("dateTime", dateTime),
        ("templateType", templateType),
        ("shared", shared),
        ("deleted", deleted),
        ("ownerProfileImageURL", originalOwnerProfileImageURL),
        ("isSelfie", isSelfie),
        ("ModelType", ModelType),
        ("completionTime", completionTime),
        ("expiryTime", ExpiryTime),
        ("isLock", IsLock));

    /// <summary>The designs of a list in the order of the page. Rows that do not read are dropped.</summary>
    public static BarberResultPhotoInfo[] Make(string text, string fvSeparator, string lineSeparator, CompetitionPageType type) => Sorted(
        DesignRow.Split(text, fvSeparator, lineSeparator).Select(row => Read(row, withExpiry: type == CompetitionPageType.MyLibrary)),
        type);

    /// <summary>The reader from before designs expired. It gives up at the first row that does not read.</summary>
    public static BarberResultPhotoInfo[] MakeLegacy(string text, string fvSeparator, string lineSeparator, CompetitionPageType type)
    {
        // With rows 1, 2, an unreadable one and 4, only 1 and 2 are kept. The sort is stable, so
        // reversing them first matters only between equals: designs with the same like count come
        // out with the later row first.
        var designs = DesignRow.Split(text, fvSeparator, lineSeparator).Select(row => Read(row, withExpiry: false));
        return Sorted(designs.TakeWhile(design => design is not null).Reverse(), type);
    }

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string SecondsToString(int seconds) =>
        TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>
    /// The operands are swapped to put the highest count first, so 9 likes come before 4.
    /// </summary>
    public static int TopDesignsCompareTo(BarberResultPhotoInfo a, BarberResultPhotoInfo b) => b.likeCount.CompareTo(a.likeCount);

    /// <summary>
    /// Swapped as well, so the highest id comes first, although CompareTo itself sorts upwards.
    /// </summary>
    public static int StandardDesignsCompareTo(BarberResultPhotoInfo a, BarberResultPhotoInfo b) => b.CompareTo(a);

    public int CompareTo(BarberResultPhotoInfo? other) => other is null ? 1 : id.CompareTo(other.id);

    public void UploadChanges(Completed? completed = null) =>
        new ScriptRequest(PHPPaths.setuserdesigninfo, ("id", id), ("info", DesignUpdateRecord))
            .Send(reply => completed?.Invoke(reply.IsSuccess));

    static BarberResultPhotoInfo[] Sorted(IEnumerable<BarberResultPhotoInfo?> designs, CompetitionPageType type)
    {
        Comparison<BarberResultPhotoInfo> order = type == CompetitionPageType.TopDesigns ? TopDesignsCompareTo : StandardDesignsCompareTo;
        // OfType also drops the nulls that stand for unreadable rows, so the comparisons receive
        // real designs.
        return [.. designs.OfType<BarberResultPhotoInfo>().Order(Comparer<BarberResultPhotoInfo>.Create(order))];
    }

    static BarberResultPhotoInfo? Read(string[] row, bool withExpiry)
    {
        // Positions 0 to 14 are needed in every list. Positions 15 to 17 hold the expiry time, the
        // lock and the server's time, and are read only when withExpiry is set.
        const int CommonFields = 15;
        if (row.Length < CommonFields)
            return null;

        var isSound = true;
        // The positions are the wire format, so a changed index reads another field without any
        // error as long as its text converts. Only the numeric fields can make a row unsound here.
        var design = new BarberResultPhotoInfo
        {
            id = Number(0),
            imageName = row[1],
            originalImageURL = row[2],
            imageURL = PHPPaths.user_designs + row[2],
            caption = row[3],
            ownerName = row[4],
            canMakeChanges = row[4] == white.pages.AccountManager.username,
            location = row[5],
            dateTime = Number(6),
            likeCount = Number(7),
            templateType = row[8],
            shared = WireText.Flag(row[9]),
            deleted = WireText.Flag(row[10]),
            originalOwnerProfileImageURL = row[11],
            ownerProfileImageURL = PHPPaths.user_upload + row[11],
            isSelfie = WireText.Flag(row[12]),
            ModelType = row[13],
            completionTime = Number(14),
            completionTimeString = SecondsToString(Number(14)),
            ExpiryTime = withExpiry ? Number(15) : 0,
            IsLock = withExpiry ? Number(16) : 0,
            ServerCurentTime = withExpiry ? Number(17) : 0,
        };
        return isSound ? design : null;

        // A position past the end of the row is passed on as null instead of throwing. Without a
        // number the row is marked unsound, and the 0 only lets the initializer finish.
        int Number(int position)
        {
            var number = WireText.Number(row.ElementAtOrDefault(position));
            isSound &= number is not null;
            return number ?? 0;
        }
    }
}
