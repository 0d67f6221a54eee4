/*
 * Holds the tables of finished cuts and writes the pictures that a customer models. Write takes
 * one side of one customer, finds the table entries that fit, has Barber cut the hair and
 * Photographer frame it, and saves the result. One call can save several pictures or none. Files
 * are named by an entry's place in its table, so moving an entry renames others too.
 */
namespace Trimora.Art.Customers;

/// <summary>The finished cuts that are shown outside the chair: styles to copy, avatars and sample designs.</summary>
static class Showcase
{
    const uint Pink = 0xE0458F, Teal = 0x1FA6A0, Violet = 0x8A4FD0, Gold = 0xDDAE4A, Red = 0xCF3630, Blue = 0x3577D8, Lime = 0x63B842;

    /// <summary>
    /// These have to stay above the tables: static fields are set in textual order, and a table
    /// would otherwise read null. What is left unset is a step that Barber skips. SkinFade is down
    /// to the skin at -8 and back to full density 135 higher, at 127.
    /// </summary>
    static readonly FinishedCut
        Uncut = new(),
        SkinFade = new() { Top = 44, Fade = -8, LineUp = true, Shave = Shave.Shaped },
        Buzz = new() { Top = 10, Fade = -50, LineUp = true, Shave = Shave.Goatee },
        FlatTop = new() { Flat = 300, Fade = -20, LineUp = true },
        Mohawk = new() { Top = 110, Fade = -110, Mohawk = true },
        Taper = new() { Top = 70, Fade = -70, Shave = Shave.Shaped },
        Bob = new() { Hem = -200 },
        AngledBob = new() { Hem = -200, HemSlope = 130 },
        Lob = new() { Hem = -300 };

    /// <summary>
    /// Each style is shown from one side only, so a customer can return with another side or cut.
    /// </summary>
    static readonly (string Name, Side Side, FinishedCut Cut)[] HairStyles =
    [
        ("Marcus", Side.Front, SkinFade),
        ("Marcus", Side.Right, SkinFade with { Etching = Etching.Lines }),
        ("Elena", Side.Front, Bob),
        ("Darius", Side.Front, FlatTop),
        ("Mei", Side.Right, AngledBob),
        ("Kenji", Side.Left, Taper with { Fade = -40, Shave = Shave.Clean }),
        ("Amara", Side.Right, Mohawk with { Dye = (Pink, DyeJob.Top) }),
        ("Jayden", Side.Left, SkinFade with { Etching = Etching.Star }),
        ("Imani", Side.Front, Bob with { Hem = -230 }),
        ("Andre", Side.Front, Buzz),
        ("Ingrid", Side.Front, Lob with { Dye = (Violet, DyeJob.Ends) }),
        ("Omar", Side.Right, Taper with { Fade = -30 }),
        ("Darius", Side.Left, FlatTop with { Etching = Etching.Zigzag, Dye = (Gold, DyeJob.Top) }),
        ("Yuki", Side.Front, Uncut with { Dye = (Teal, DyeJob.Half) }),
        ("Amara", Side.Front, SkinFade with { Top = 30, Fade = -50, Dye = (Gold, DyeJob.All) }),
        ("Marcus", Side.Back, SkinFade),
        ("Sofia", Side.Front, Bob with { Hem = -260, Dye = (Red, DyeJob.Ends) }),
    ];

    /// <summary>
    /// Only the front is used and files count from 0, so Marcus is Avatar/2.png.
    /// </summary>
    static readonly (string Name, FinishedCut Cut)[] Avatars =
    [
        ("Mateo", Uncut), ("Imani", Uncut), ("Marcus", SkinFade), ("Elena", Uncut), ("Kenji", Uncut), ("Amara", Uncut),
        ("Walter", Uncut), ("Yuki", Uncut), ("Omar", Uncut), ("Priya", Uncut), ("Malik", Uncut), ("Roxy", Uncut),
    ];

    /// <summary>
    /// A sample is saved for each side that Write is given, in a folder numbered from 1.
    /// </summary>
    static readonly (string Name, FinishedCut Cut)[] Samples =
    [
        ("Marcus", SkinFade with { Etching = Etching.Lines }),
        ("Elena", Bob with { Dye = (Pink, DyeJob.Ends) }),
        ("Darius", FlatTop with { Etching = Etching.Zigzag, Dye = (Gold, DyeJob.Top) }),
        ("Mei", AngledBob with { Dye = (Blue, DyeJob.Ends) }),
        ("Finn", Taper with { Fade = -40 }),
        ("Amara", Mohawk with { Dye = (Violet, DyeJob.Top) }),
        ("Jayden", SkinFade with { Etching = Etching.Star }),
        ("Imani", Lob with { Dye = (Teal, DyeJob.Ends) }),
        ("Omar", Taper with { Fade = -30 }),
        ("Ingrid", Lob with { Dye = (Violet, DyeJob.Ends) }),
        ("Andre", Buzz with { Dye = (Lime, DyeJob.Top) }),
        ("Yuki", Uncut with { Dye = (Red, DyeJob.Half) }),
    ];

    /// <summary>Writes every picture for which this side of this customer is the model.</summary>
    public static void Write(Recipe model, SideArt art, ContentWriter content)
    {
        // Names must match the recipe's exactly, as an entry that matches no customer is passed
        // over without an error. Andre's style, at index 9, becomes HairStyles/10.png.
        foreach (var (index, style) in HairStyles.Index().Where(entry => entry.Item.Name == model.Name && entry.Item.Side == art.Side))
            content.Save($"HairStyles/{index + 1}.png", Photographer.HairStyle(Given(style.Cut), index));

        foreach (var (index, avatar) in Avatars.Index().Where(entry => entry.Item.Name == model.Name && art.Side == Side.Front))
            content.Save($"Avatar/{index}.png", Photographer.Avatar(Given(avatar.Cut), index));

        foreach (var (index, sample) in Samples.Index().Where(entry => entry.Item.Name == model.Name))
            content.Save($"Samples/{index + 1}/{art.Side}.jpg", Photographer.Sample(Given(sample.Cut), index));

        // Records compare by value, so a cut with nothing set gets the art back as it is. Uncut
        // with a dye is no longer equal and goes through Barber.
        SideArt Given(FinishedCut cut) => cut == Uncut ? art : new Barber(cut, art).Finish();
    }
}
