/*
 * Lists the men among the customers as plain data: 25 recipes, aged 20 to 76. It has the same form
 * as the children's list in the other half of this partial class, with beards added. Each entry
 * combines ready-made parts, such as skins, textures, moustaches and moods, with its own numbers,
 * and adjusts a preset through "with" where the preset alone doesn't fit. Nothing is computed
 * here; the hair objects carry the measurements to the code that draws them. Men builds a new
 * array at each call, in the order written, so moving an entry changes its index.
 */
using static Trimora.Art.Customers.Gender;

namespace Trimora.Art.Customers;

static partial class Cast
{
    /// <summary>
    /// A "with" expression copies the preset before changing it, so a handlebar moustache with its
    /// own span leaves the other handlebar in this list as it was. Beards without a cut name the
    /// Moustache argument in order to skip the number before it. Two entries give the beard its own
    /// colour, apart from the hair. The one TiedHair here has an X of 0 in Towards, so it makes a
    /// single bun: with a size of 78 its centre lies 48 out from the tie, and its band has a radius
    /// of 56.
    /// </summary>
    static Recipe[] Men() =>
    [
        new("BlackMale", "Marcus", Male, 32, Skins.Chestnut, Irises.Brown)
        {
            // As in the children's list, the shapes go by position and the ears may be left out,
            // as here. The cape below gives just its cloth, so Cape fills in a plain pattern and
            // the accent 0xF7DDA0. An entry that wants a plain cape with another accent must
            // either write CapePattern.Plain, as one further down does, or name the argument,
            // because the accent comes third.
            Features = new(FaceShape.Square, NoseShape.Broad, EyeShape.Almond, BrowShape.Natural, LipShape.Full),
            Hair = new Afro(Top: 112, Sides: 120),
            Colour = HairColour.SoftBlack,
            Cape = new(0x1F7F86),
            Beard = new(BeardCut.Full, 30, Moustache.Trim) { Coiled = true },
            Mood = Mood.Cheerful,
        },
        new("YellowAsian", "Kenji", Male, 27, Skins.Golden, Irises.Dark)
        {
            Features = new(FaceShape.Oval, NoseShape.Low, EyeShape.Tapered, BrowShape.Straight, LipShape.Even),
            Hair = new ShortHair(Flows.FromCrown(1), Texture.Straight, Top: 240) { Spikes = 15 },
            Colour = HairColour.Black,
            Cape = new(0xB0473E),
            Beard = Beard.Stubbled with { Stubble = .7f },
            Mood = Mood.Wry,
        },
        new("WhiteMale", "Walter", Male, 72, Skins.Rosy, Irises.Blue)
        {
            Features = new(FaceShape.Long, NoseShape.Strong, EyeShape.Hooded, BrowShape.Bushy, LipShape.Thin, EarShape.Large),
            Hair = new ShortHair(Flows.SweptBack(.55f), Texture.Straight, Top: 200)
            {
                Fringe = 200, Recede = 36, Sides = 95, Mess = .4f, Spikes = 9, Volume = 56,
            },
            Colour = HairColour.Silver,
            Cape = new(0x6A4C8C),
            Beard = new(BeardCut.Full, 70, Moustache.Chevron),
        },
        new("NewMale", "Mateo", Male, 26, Skins.Tan, Irises.Brown)
        {
            Features = new(FaceShape.Chiselled, NoseShape.Straight, EyeShape.Sleepy, BrowShape.Thick, LipShape.Even),
            Hair = new ShortHair(Flows.FromCrown(.3f), Texture.Ringlets, Top: 165) { Volume = 84, Fringe = 95 },
            Colour = HairColour.Espresso,
            Cape = new(0xE8DFC8, CapePattern.Bands, 0x24577F),
            Beard = Beard.Stubbled,
            Marks = Marks.Dimples,
        },
        new("NewHairMale", "Malik", Male, 29, Skins.Umber, Irises.Dark)
        {
            Features = new(FaceShape.Long, NoseShape.Rounded, EyeShape.Sleepy, BrowShape.Natural, LipShape.Generous),
            Hair = new Ropes(Rope.Loc, Length: 520, Radius: 13),
            Colour = HairColour.SoftBlack with { Tips = 0x7A4A26 },
            Cape = new(0xD9862B, CapePattern.Zigzag, 0x3A2418),
            Beard = new(BeardCut.Goatee, 26, Moustache.Trim) { Coiled = true },
        },
        new("c3", "Omar", Male, 36, Skins.Olive, Irises.Amber)
        {
            Features = new(FaceShape.Diamond, NoseShape.Aquiline, EyeShape.DeepSet, BrowShape.Thick, LipShape.Even),
            Hair = new ShortHair(Flows.SweptBack(.3f), Texture.Tousled, Top: 190) { Fringe = 190, Quiff = 42, Mess = .4f },
            Colour = HairColour.Black,
            Cape = new(0x2A6858, CapePattern.Diamonds),
            Beard = new(BeardCut.Full, 52, Moustache.Trim),
            Mood = Mood.Calm,
        },
        new("c6", "Finn", Male, 22, Skins.Porcelain, Irises.Green)
        {
            Features = new(FaceShape.Slight, NoseShape.Snub, EyeShape.Downturned, BrowShape.Natural, LipShape.Wide, EarShape.Jug),
            Hair = new ShortHair(Flows.FromCrown(-.8f), Texture.Tousled, Top: 215) { Mess = 1, Spikes = 22, Volume = 58 },
            Colour = HairColour.Ginger,
            Cape = new(0x3F7A4A),
            Marks = Marks.Freckles,
            Mood = Mood.Beaming,
        },
        new("c8", "Darius", Male, 24, Skins.Cocoa, Irises.Dark)
        {
            Features = new(FaceShape.Chiselled, NoseShape.Rounded, EyeShape.Upturned, BrowShape.Angled, LipShape.Full, EarShape.Neat),
            Hair = new Afro(Top: 92, Sides: 30) { Upright = 1 },
            Colour = HairColour.Black,
            Cape = new(0x5B3FA0, CapePattern.Panels, 0xEDB94F),
            Marks = Marks.Studs,
            Mood = Mood.Wry,
        },
        new("SantaWhite", "Santa Nick", Male, 76, Skins.Rosy, Irises.Blue)
        {
            Features = new(FaceShape.Heavy, NoseShape.Bulbous, EyeShape.Twinkling, BrowShape.Bushy, LipShape.Small, EarShape.Large),
            Hair = new LongHair(Texture.Rippled, Hem: -215) { Drape = .1f, Recede = 30, Flick = 18 },
            Colour = HairColour.White,
            Cape = new(0xC02A26, CapePattern.Festive, 0xFFFCF5),
            Beard = new(BeardCut.Full, 200, Moustache.Handlebar),
            Marks = Marks.RosyCheeks,
            Mood = new(1.4f),
        },
        new("SantaBlack", "Santa Chris", Male, 70, Skins.Cocoa, Irises.Brown)
        {
            Features = new(FaceShape.Round, NoseShape.Broad, EyeShape.Twinkling, BrowShape.Bushy, LipShape.Full),
            Hair = new Afro(Top: 52, Sides: 58) { Clumps = .5f, Recede = 22 },
            Colour = HairColour.White,
            Cape = new(0xC02A26, CapePattern.Festive, 0xFFFCF5),
            Beard = new(BeardCut.Full, 105, Moustache.Trim) { Coiled = true },
            Marks = Marks.RosyCheeks,
            Mood = Mood.Beaming,
        },
        new("c11", "Arjun", Male, 31, Skins.Bronze, Irises.Dark)
        {
            Features = new(FaceShape.Oval, NoseShape.Strong, EyeShape.Doe, BrowShape.Thick, LipShape.Pouting),
            Hair = new ShortHair(Flows.SweptBack(1.5f), Texture.Straight, Top: 220) { Fringe = 210, Quiff = 22, Mess = .35f, Spikes = 6 },
            Colour = HairColour.Black,
            Cape = new(0xC99A2E),
            Beard = new(BeardCut.None, Moustache: Moustache.Handlebar with { Span = 100, Droop = -30, Bulk = 16 }) { Stubble = .9f },
        },
        new("c14", "Billy", Male, 38, Skins.Fair, Irises.Grey)
        {
            Features = new(FaceShape.Square, NoseShape.Snub, EyeShape.Hooded, BrowShape.Straight, LipShape.Thin, EarShape.Neat),
            Hair = new ShortHair(Flows.FromCrown(0), Texture.Tousled, Top: 140) { Sides = 100, Nape = 360, Fringe = 80, Spikes = 18 },
            Colour = HairColour.Sandy,
            Cape = new(0x3C6390, CapePattern.Stars, 0xFFFCF5),
            Beard = new(BeardCut.Chops, 30, Moustache.Chevron),
            Mood = Mood.Wry,
        },
        new("c16", "Hugo", Male, 58, Skins.Beige, Irises.Hazel)
        {
            Features = new(FaceShape.Heavy, NoseShape.Bulbous, EyeShape.Downturned, BrowShape.Bushy, LipShape.Even),
            Hair = new ShortHair(Flows.FromCrown(0), Texture.Tousled, Top: 120)
            {
                BaldOnTop = true, Sides = 105, Nape = 115, Volume = 62, Spikes = 24,
            },
            Colour = HairColour.Brown with { Grey = .3f },
            Cape = new(0x7A4A2E, CapePattern.Bands),
            Beard = new(BeardCut.None, Moustache: Moustache.Walrus),
        },
        new("SittingBlackMale", "Andre", Male, 44, Skins.Ebony, Irises.Dark)
        {
            Features = new(FaceShape.Broad, NoseShape.Broad, EyeShape.Hooded, BrowShape.Straight, LipShape.Generous, EarShape.Neat),
            Hair = new Afro(Top: 62, Sides: 52) { Clumps = .35f, Recede = 10 },
            Colour = HairColour.Black with { Grey = .04f },
            Cape = new(0xDDE3E6, CapePattern.Panels, 0x35598F),
            Beard = new(BeardCut.Full, 52, Moustache.Trim) { Coiled = true, Colour = HairColour.Black with { Grey = .16f } },
            Seat = new BarberChair(0xA82E26),
        },
        new("c4", "Bjorn", Male, 40, Skins.Fair, Irises.Blue)
        {
            Features = new(FaceShape.Broad, NoseShape.Straight, EyeShape.DeepSet, BrowShape.Thick, LipShape.Thin),
            Hair = new TiedHair(Tied.Bun, Towards: new(0, 1, -.62f), Size: 78) { Band = 0x3A2418 },
            Colour = HairColour.Honey,
            Cape = new(0x39424E, CapePattern.Zigzag, 0xE8DFC8),
            Beard = new(BeardCut.Full, 135, Moustache.Walrus) { Colour = new(0xA2662E) },
            Mood = Mood.Calm,
        },
        new("c9", "Tyrell", Male, 25, Skins.Chestnut, Irises.Amber)
        {
            Features = new(FaceShape.Diamond, NoseShape.Broad, EyeShape.Sleepy, BrowShape.Angled, LipShape.Generous),
            Hair = new Cornrows(Rows: 12, Tails: 230),
            Colour = HairColour.Black,
            Cape = new(0xC23529, CapePattern.Zigzag, 0xFAF1DF),
            Beard = new(BeardCut.Chinstrap, 10, Moustache.Trim) { Coiled = true, Stubble = .3f },
            Marks = Marks.Studs,
        },
        new("YellowAsian2", "Minho", Male, 21, Skins.Beige, Irises.Dark)
        {
            Features = new(FaceShape.Heart, NoseShape.Fine, EyeShape.Monolid, BrowShape.Straight, LipShape.Bowed),
            Hair = new LongHair(Texture.Straight, Hem: -90) { Drape = 1, Parting = -14, Layers = 1, Volume = 48 },
            Colour = HairColour.Chestnut with { Natural = 0x2A1F1C },
            Cape = new(0x8FB4C9),
            Mood = Mood.Calm,
        },
        new("c12", "Tavita", Male, 34, Skins.Bronze, Irises.Brown)
        {
            Features = new(FaceShape.Heavy, NoseShape.Broad, EyeShape.Almond, BrowShape.Angled, LipShape.Full),
            Hair = new LongHair(Texture.Rippled, Hem: -400) { Drape = .1f, Volume = 56, Layers = 1 },
            Colour = HairColour.SoftBlack,
            Cape = new(0x1D8FA8, CapePattern.Diamonds, 0xFFFCF5),
            Beard = new(BeardCut.Goatee, 46, Moustache.Trim),
            Mood = Mood.Beaming,
        },
        new("c19", "Sal", Male, 55, Skins.Olive, Irises.Brown)
        {
            Features = new(FaceShape.Square, NoseShape.Aquiline, EyeShape.Sleepy, BrowShape.Angled, LipShape.Thin, EarShape.Large),
            Hair = new ShortHair(Flows.SweptBack(0), Texture.Straight, Top: 230)
            {
                Fringe = 260, Nape = 130, Recede = 50, Sides = 120, Mess = .3f, Volume = 56, Spikes = 10,
            },
            Colour = HairColour.Black with { Grey = .3f },
            Cape = new(0x6E2434, CapePattern.Dots),
            Beard = new(BeardCut.Goatee, 28, Moustache.Trim),
            Mood = Mood.Wry,
        },
        new("c20", "Isaiah", Male, 67, Skins.Umber, Irises.Dark)
        {
            Features = new(FaceShape.Long, NoseShape.Broad, EyeShape.Downturned, BrowShape.Soft, LipShape.Wide, EarShape.Large),
            Hair = new Ropes(Rope.Loc, Length: 400, Radius: 11) { Recede = 24, Parting = 30 },
            Colour = HairColour.Steel with { Grey = .3f, Natural = 0xAAA9AE },
            Cape = new(0x4C7A3C, CapePattern.Bands, 0xEDB94F),
            Beard = new(BeardCut.Full, 16, Moustache.Trim) { Coiled = true },
            Mood = Mood.Cheerful,
        },
        new("c21", "Jasper", Male, 24, Skins.Tan, Irises.Green)
        {
            Features = new(FaceShape.Long, NoseShape.Fine, EyeShape.Upturned, BrowShape.Natural, LipShape.Wide),
            Hair = new LongHair(Texture.Wavy, Hem: -280) { Parting = -40, Drape = .5f, Layers = 1, Flick = 20 },
            Colour = HairColour.Sandy with { Streaks = 0xD9BC80, Natural = 0x6B4A2A },
            Cape = new(0xE0745A, CapePattern.Bands, 0xFAF1DF),
            Beard = Beard.Stubbled,
            Mood = Mood.Cheerful,
        },
        new("c22", "Wei", Male, 69, Skins.Golden, Irises.Dark)
        {
            Features = new(FaceShape.Diamond, NoseShape.Low, EyeShape.Monolid, BrowShape.Bushy, LipShape.Small, EarShape.Large),
            Hair = new ShortHair(Flows.FromCrown(-1), Texture.Straight, Top: 190) { Recede = 34, Mess = .4f, Volume = 46 },
            Colour = HairColour.Steel with { Grey = .4f },
            Cape = new(0x27406B, CapePattern.Plain, 0xB6C2C6),
            Beard = new(BeardCut.Goatee, 115, Moustache.Chevron) { Stubble = .2f },
            Mood = new(1.3f),
        },
        new("c15", "Diego", Male, 46, Skins.Tan, Irises.Dark)
        {
            Features = new(FaceShape.Round, NoseShape.Strong, EyeShape.Hooded, BrowShape.Thick, LipShape.Wide),
            Hair = new ShortHair(Flows.SweptBack(.9f), Texture.Rippled, Top: 170) { Fringe = 150, Sides = 80, Nape = 110, Volume = 56 },
            Colour = HairColour.SoftBlack with { Grey = .05f },
            Cape = new(0x2F8A68, CapePattern.Zigzag, 0xF0604E),
            Beard = new(BeardCut.None, Moustache: Moustache.Chevron),
            Mood = Mood.Cheerful,
        },
        new("c17", "Kofi", Male, 20, Skins.Ebony, Irises.Dark)
        {
            Features = new(FaceShape.Oval, NoseShape.Rounded, EyeShape.Round, BrowShape.Soft, LipShape.Full, EarShape.Neat),
            Hair = new Ropes(Rope.Twist, Length: 150, Radius: 11),
            Colour = HairColour.Black with { Tips = 0xA9752F },
            Cape = new(0xEDB94F, CapePattern.Diamonds, 0x1C4D42),
            Mood = Mood.Beaming,
            Marks = Marks.Dimples,
        },
        new("c18", "Axel", Male, 23, Skins.Porcelain, Irises.Grey)
        {
            Features = new(FaceShape.Chiselled, NoseShape.Fine, EyeShape.Hooded, BrowShape.Angled, LipShape.Bowed),
            Hair = new ShortHair(Flows.SweptBack(.2f), Texture.Straight, Top: 105)
            {
                Fringe = 115, Sides = 45, Mess = 1, Spikes = 48, Volume = 60,
            },
            Colour = HairColour.Black with { Tips = 0x2F6FD0 },
            Cape = new(0x2B2A33, CapePattern.Stars, 0xB6C2C6),
            Beard = new(BeardCut.Chinstrap, 14),
            Marks = Marks.Studs | Marks.NoseStud,
            Mood = Mood.Wry,
        },
    ];
}
