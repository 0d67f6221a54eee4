namespace Trimora.Server.Data;

/// <summary>A barber of the samples. No one can sign in as one: the account has neither an e-mail address nor a password.</summary>
sealed record SampleBarber(string Name, string UserName, string Country, int Avatar);

sealed record SampleDesign(int Number, SampleBarber Creator, IReadOnlyList<SampleBarber> Fans, long Age)
{
    public string Name => $"sample-design-{Number}";
}

/// <summary>What a new server starts with, so that its first player has someone to follow and something to like.</summary>
sealed class Samples
{
    public static readonly string[] Sides = ["Front", "Right", "Left", "Back"];

    const int MaxDesigns = 12;
    const long TimeBetweenDesigns = 9 * UnixTime.Hour;

    static readonly SampleBarber[] Everyone =
    [
        new("Maya Brooks", "maya.fades", "United States", Avatar: 1),
        new("Kofi Mensah", "kofi.cuts", "Ghana", Avatar: 2),
        new("Lucia Ortega", "lucia_shears", "Spain", Avatar: 9),
        new("Kenji Mori", "kenji.lineup", "Japan", Avatar: 4),
        new("Amara Bello", "amara.trims", "United Kingdom", Avatar: 5),
    ];

    readonly string content;

    public Samples(ServerSettings settings)
    {
        content = settings.ContentFolder ?? "";
        Designs = settings.ContentFolder is null ? [] : [.. Enumerable.Range(1, MaxDesigns).Where(HasAllSides).Select(Describe)];
    }

    /// <summary>Those whose pictures the content folder has. Design 1 is the newest.</summary>
    public IReadOnlyList<SampleDesign> Designs { get; }

    public IReadOnlyList<SampleBarber> Barbers => Designs.Count > 0 ? Everyone : [];

    public byte[] Photo(SampleDesign design, string side) => File.ReadAllBytes(PhotoPath(design.Number, side));

    public byte[]? Avatar(SampleBarber barber)
    {
        var path = Path.Combine(content, "Avatar", $"{barber.Avatar}.png");
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    static SampleDesign Describe(int number)
    {
        var creator = Everyone[(number - 1) % Everyone.Length];
        // Uneven counts, so that the leaderboards have an order.
        var fans = Everyone.Where(barber => barber != creator).Take(1 + number * 3 % 4);
        return new SampleDesign(number, creator, [.. fans], Age: number * TimeBetweenDesigns);
    }

    bool HasAllSides(int number) => Sides.All(side => File.Exists(PhotoPath(number, side)));

    string PhotoPath(int number, string side) => Path.Combine(content, "Samples", $"{number}", $"{side}.jpg");
}
