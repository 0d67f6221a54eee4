/*
 * Supplies the female share of the customer list as plain data, from age 21 to 77. The static
 * initialiser of Customers calls Women() once, joins the result to the men and children, and sorts
 * everyone by the position of Name in ChoiceOrder, so the order of entries here does not set the
 * order on screen. A name missing from ChoiceOrder gets index -1 and sorts to the front.
 * SelfieStyles then picks Elena, Imani, Mei, Sofia and Chloe by name with Single, which throws if
 * a name is absent or occurs twice.
 */
using static Trimora.Art.Customers.Gender;

namespace Trimora.Art.Customers;

static partial class Cast
{
    /// <summary>
    /// Builds a new array and new recipes on each call, while face shapes and base colours are
    /// shared static records. A tint such as Auburn with Tips therefore uses "with", which copies
    /// the record and leaves the palette entry unchanged for other customers. The method reads no
    /// static field of Cast, and should stay that way: it runs inside a static initialiser, and C#
    /// does not fix the order of initialisers across the parts of a partial class. Type is the
    /// stored id, so keep it when changing a look; Name feeds Seed, so renaming alters that too.
    /// </summary>
    static Recipe[] Women() =>
    [
        new("WhiteFemale", "Elena", Female, 27, Skins.Fair, Irises.Green)
        {
            // Features, Hair, Colour and Cape are required, so leaving one out does not compile.
            // Without Mood a recipe gets Pleasant, without Lipstick null, and without a sixth
            // argument here Ears is null. The shape is only a starting point, as Recipe adjusts it
            // for gender and age: Heart has Length .96, and Female gives Softness 1, so FaceLength
            // is .96 - .045 = .915 before the youth term. Marks are bit flags, joined with | when
            // a customer has several, as Priya does with NoseStud and Studs.
            Features = new(FaceShape.Heart, NoseShape.Fine, EyeShape.Doe, BrowShape.Soft, LipShape.Bowed),
            Hair = new LongHair(Texture.Wavy, Hem: -540) { Parting = 42, Drape = .8f, Volume = 46 },
            Colour = HairColour.Auburn with { Tips = 0xB06430 },
            Cape = new(0x35598F),
            Marks = Marks.Freckles,
            Lipstick = 0xCF6A66,
        },
        new("BlackFemale", "Imani", Female, 25, Skins.Cocoa, Irises.Dark)
        {
            Features = new(FaceShape.Oval, NoseShape.Rounded, EyeShape.Upturned, BrowShape.Arched, LipShape.Full),
            Hair = new Ropes(Rope.Braid, Length: 660, Radius: 12),
            Colour = HairColour.SoftBlack with { Streaks = 0x8F5A30 },
            Cape = new(0xC98A2E),
            Lipstick = 0x94403F,
            Mood = Mood.Beaming,
        },
        new("AfroFemale", "Amara", Female, 28, Skins.Chestnut, Irises.Brown)
        {
            Features = new(FaceShape.Diamond, NoseShape.Rounded, EyeShape.Doe, BrowShape.Arched, LipShape.Generous, EarShape.Neat),
            Hair = new Afro(Top: 122, Sides: 142) { Clumps = .3f },
            Colour = HairColour.Espresso,
            Cape = new(0xD8532F, CapePattern.Dots, 0xFAF1DF),
            Marks = Marks.Hoops,
            Lipstick = 0x9C3238,
        },
        new("NewFemale", "Mei", Female, 29, Skins.Beige, Irises.Dark)
        {
            Features = new(FaceShape.Oval, NoseShape.Low, EyeShape.Tapered, BrowShape.Soft, LipShape.Small),
            Hair = new LongHair(Texture.Straight, Hem: -520) { Volume = 30, Layers = .35f },
            Colour = HairColour.Black,
            Cape = new(0xC9587A, CapePattern.Yoke, 0xFAF1DF),
            Lipstick = 0xCB5F5C,
            Marks = Marks.Mole,
        },
        new("c23", "Priya", Female, 33, Skins.Bronze, Irises.Dark)
        {
            Features = new(FaceShape.Long, NoseShape.Straight, EyeShape.Doe, BrowShape.Bold, LipShape.Full, EarShape.Neat),
            Hair = new TiedHair(Tied.Plait, Towards: new(1, .3f, -.5f), Size: 640) { Band = 0xEDB94F },
            Colour = HairColour.Black,
            Cape = new(0x9C2766, CapePattern.Diamonds),
            Marks = Marks.NoseStud | Marks.Studs,
            Lipstick = 0x9E4444,
        },
        new("c24", "Roxy", Female, 22, Skins.Porcelain, Irises.Grey)
        {
            Features = new(FaceShape.Diamond, NoseShape.Snub, EyeShape.Upturned, BrowShape.Angled, LipShape.Pouting),
            Hair = new ShortHair(Flows.FromCrown(-1.3f), Texture.Straight, Top: 215) { Fringe = 190, Sides = 55, Nape = 70, Spikes = 16 },
            Colour = new(0xC2457F) { Streaks = 0x7B45B0, Natural = 0x3A261D },
            Cape = new(0x2B2A33, CapePattern.Zigzag, 0x63CBE8),
            Marks = Marks.Hoops | Marks.NoseStud,
            Lipstick = 0x8E2F52,
            Mood = Mood.Wry,
        },
        new("c10", "Ingrid", Female, 35, Skins.Porcelain, Irises.Blue)
        {
            Features = new(FaceShape.Square, NoseShape.Straight, EyeShape.Hooded, BrowShape.Soft, LipShape.Wide),
            Hair = new LongHair(Texture.Straight, Hem: -500) { Parting = -42, Drape = .9f, Layers = .9f, Volume = 34 },
            Colour = HairColour.Platinum with { Streaks = 0xB89A66, Natural = 0x8F7248 },
            Cape = new(0x4E8A8C, CapePattern.Bands, 0xFFFCF5),
            Mood = Mood.Cheerful,
        },
        new("c5", "Yuki", Female, 23, Skins.Fair, Irises.Dark)
        {
            Features = new(FaceShape.Round, NoseShape.Button, EyeShape.Monolid, BrowShape.Fine, LipShape.Bowed),
            Hair = new LongHair(Texture.Straight, Hem: -205) { Fringe = true, Layers = 0, Flick = -26, Volume = 38 },
            Colour = HairColour.SoftBlack,
            Cape = new(0xE6B93F, CapePattern.Dots, 0xFFFCF5),
            Lipstick = 0xD2453F,
        },
        new("BlackFemale2", "Nia", Female, 30, Skins.Ebony, Irises.Dark)
        {
            Features = new(FaceShape.Heart, NoseShape.Broad, EyeShape.Almond, BrowShape.Arched, LipShape.Generous, EarShape.Neat),
            Hair = new TiedHair(Tied.Puff, Towards: new(0, 1, -.8f), Size: 126) { Band = 0xEDB94F },
            Colour = HairColour.Black,
            Cape = new(0xF0E6D2, CapePattern.Zigzag, 0xD8532F),
            Marks = Marks.Hoops,
            Lipstick = 0x7E2C38,
            Mood = Mood.Cheerful,
        },
        new("c25", "Sofia", Female, 31, Skins.Tan, Irises.Hazel)
        {
            Features = new(FaceShape.Diamond, NoseShape.Straight, EyeShape.Almond, BrowShape.Bold, LipShape.Wide),
            Hair = new LongHair(Texture.Curls, Hem: -470) { Parting = 36, Drape = .3f, Volume = 74, Layers = 1 },
            Colour = HairColour.Espresso with { Tips = 0x8A5228 },
            Cape = new(0xB92F3A),
            Lipstick = 0xB83A3E,
            Mood = Mood.Beaming,
            Marks = Marks.Mole,
        },
        new("c26", "Grace", Female, 68, Skins.Chestnut, Irises.Brown)
        {
            Features = new(FaceShape.Round, NoseShape.Broad, EyeShape.Twinkling, BrowShape.Fine, LipShape.Even),
            Hair = new ShortHair(Flows.FromCrown(0), Texture.Springs, Top: 100) { Sides = 60, Nape = 45, Volume = 70, Mess = 1 },
            Colour = HairColour.Silver with { Natural = 0x4A4548 },
            Cape = new(0x7C5AA6, CapePattern.Dots, 0xE4CFE0),
            Marks = Marks.Studs,
            Lipstick = 0x8E3A4C,
            Mood = Mood.Cheerful,
        },
        new("c7", "Leila", Female, 26, Skins.Olive, Irises.Amber)
        {
            Features = new(FaceShape.Slight, NoseShape.Aquiline, EyeShape.Sleepy, BrowShape.Bold, LipShape.Pouting),
            Hair = new TiedHair(Tied.Tail, Towards: new(0, 1, -.62f), Size: 720) { Band = 0xEDB94F, Wisps = true },
            Colour = HairColour.Espresso,
            Cape = new(0x1C6B5A, CapePattern.Stars),
            Marks = Marks.Hoops,
            Lipstick = 0xB25A52,
            Mood = Mood.Calm,
        },
        new("c01", "Margaret", Female, 77, Skins.Rosy, Irises.Grey)
        {
            Features = new(FaceShape.Slight, NoseShape.Fine, EyeShape.Twinkling, BrowShape.Soft, LipShape.Even, EarShape.Large),
            Hair = new TiedHair(Tied.Bun, Towards: new(0, 1, -.55f), Size: 96) { Band = 0x7FA9BD, Wisps = true },
            Colour = HairColour.White with { Natural = 0x8A8280 },
            Cape = new(0x8AA67A, CapePattern.Yoke, 0xFFFCF5),
            Marks = Marks.Studs,
            Lipstick = 0xC4707A,
            Mood = new(1.3f),
        },
        new("c02", "Chloe", Female, 24, Skins.Rosy, Irises.Blue)
        {
            Features = new(FaceShape.Round, NoseShape.Snub, EyeShape.Round, BrowShape.Soft, LipShape.Even),
            Hair = new LongHair(Texture.Wavy, Hem: -290) { Parting = -50, Drape = .7f, Volume = 52, Flick = 16 },
            Colour = HairColour.Blond with { Natural = 0x8F6A3C },
            Cape = new(0xE58A9A, CapePattern.Stars, 0xFFFCF5),
            Marks = Marks.Dimples,
            Mood = Mood.Beaming,
        },
        new("c13", "Keisha", Female, 37, Skins.Umber, Irises.Brown)
        {
            Features = new(FaceShape.Broad, NoseShape.Rounded, EyeShape.Sleepy, BrowShape.Arched, LipShape.Full),
            Hair = new Ropes(Rope.Twist, Length: 450, Radius: 12) { Parting = 55 },
            Colour = HairColour.SoftBlack with { Tips = 0x8A2438 },
            Cape = new(0x2C74B0, CapePattern.Panels, 0xFAF1DF),
            Marks = Marks.Mole | Marks.Studs,
            Lipstick = 0xA34A4E,
        },
        new("c01v2", "Hana", Female, 48, Skins.Golden, Irises.Brown)
        {
            Features = new(FaceShape.Broad, NoseShape.Low, EyeShape.Tapered, BrowShape.Fine, LipShape.Even),
            Hair = new LongHair(Texture.Tousled, Hem: -380) { Fringe = true, Layers = 1, Flick = 30, Volume = 46 },
            Colour = HairColour.Chestnut with { Natural = 0x3A261D },
            Cape = new(0x5C6FB0, CapePattern.Diamonds, 0xFAF1DF),
            Lipstick = 0xB85A58,
        },
        new("c02v2", "Rosa", Female, 56, Skins.Bronze, Irises.Brown)
        {
            Features = new(FaceShape.Heavy, NoseShape.Rounded, EyeShape.Downturned, BrowShape.Arched, LipShape.Bowed),
            Hair = new ShortHair(Flows.SweptBack(.35f), Texture.Curls, Top: 210) { Fringe = 170, Sides = 110, Nape = 130, Volume = 76 },
            Colour = HairColour.SoftBlack with { Grey = .18f },
            Cape = new(0xD9705A, CapePattern.Bands, 0x1C4D42),
            Marks = Marks.Hoops,
            Lipstick = 0xA5303A,
            Mood = Mood.Cheerful,
        },
        new("c31", "Adaeze", Female, 34, Skins.Umber, Irises.Dark)
        {
            Features = new(FaceShape.Long, NoseShape.Broad, EyeShape.Upturned, BrowShape.Fine, LipShape.Generous),
            Hair = new Cornrows(Rows: 14, Tails: 360),
            Colour = HairColour.Black with { Tips = 0xA8742E },
            Cape = new(0x2E9A6B, CapePattern.Dots, 0xEDB94F),
            Marks = Marks.Hoops,
            Lipstick = 0x6E2A3A,
            Mood = Mood.Calm,
        },
        new("c32", "Noor", Female, 21, Skins.Golden, Irises.Green)
        {
            Features = new(FaceShape.Heart, NoseShape.Straight, EyeShape.Round, BrowShape.Thick, LipShape.Full),
            Hair = new LongHair(Texture.Springs, Hem: -270) { Drape = .4f, Volume = 92, Layers = 1 },
            Colour = HairColour.Brown with { Tips = 0xB98A45 },
            Cape = new(0x8A5FB5, CapePattern.Bands, 0xF8DDA6),
            Marks = Marks.Freckles,
            Mood = Mood.Wry,
        },
    ];
}
