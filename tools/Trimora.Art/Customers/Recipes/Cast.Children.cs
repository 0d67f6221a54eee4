/*
 * Lists the children among the customers as plain data, one recipe per child, aged 6 to 11. Each
 * entry passes its fixed facts to the constructor and sets features, hair, hair colour and cape in
 * the initialiser, while mood, marks and seat appear just where an entry needs them. The hair
 * object chooses the style and carries its measurements, so a change of look is made here and not
 * in the drawing code. Children builds a new array at each call.
 */
using static Trimora.Art.Customers.Gender;

namespace Trimora.Art.Customers;

static partial class Cast
{
    /// <summary>
    /// The three entries with TiedHair have an X other than 0 in Towards, so each gets a pair: two
    /// plaits 500 long, two puffs of radius 104, two tails 430 long. An X of 0 would give one tie
    /// in the middle, and Tie.Fall would then swing a single tail to one side. TiedHair reduces
    /// Towards to unit length, so just the proportions count. Where a preset is followed by "with",
    /// the entry gets a changed copy, and other users of the preset keep theirs.
    /// </summary>
    static Recipe[] Children() =>
    [
        new("GBoy", "Nico", Male, 8, Skins.Tan, Irises.Amber)
        {
            // The shapes go by position: face, nose, eyes, brows, lips, then ears, which may be
            // left out. Texture.Ringlets below is a coil of radius 14, which works out at a
            // spacing of 28.1 and 32 strands a lock. The cape of this entry names no accent, so
            // its stars take the default from Cape, 0xF7DDA0.
            Features = new(FaceShape.Round, NoseShape.Button, EyeShape.Round, BrowShape.Natural, LipShape.Even),
            Hair = new ShortHair(Flows.FromCrown(.2f), Texture.Ringlets, Top: 150) { Volume = 74, Fringe = 75 },
            Colour = HairColour.Brown,
            Cape = new(0x58A05C, CapePattern.Stars),
            Mood = Mood.Cheerful,
        },
        new("WheelchairGirl", "Lily", Female, 11, Skins.Fair, Irises.Hazel)
        {
            Features = new(FaceShape.Oval, NoseShape.Snub, EyeShape.Almond, BrowShape.Soft, LipShape.Wide),
            Hair = new TiedHair(Tied.Plait, Towards: new(1, .28f, -.48f), Size: 500) { Band = 0xF2C440, Wisps = true },
            Colour = HairColour.Chestnut,
            Cape = new(0xE9829E, CapePattern.Dots, 0xFFFCF5),
            Seat = new Wheelchair(0x1FA6C0),
            Mood = Mood.Beaming,
        },
        new("BGirl", "Zuri", Female, 7, Skins.Cocoa, Irises.Dark)
        {
            Features = new(FaceShape.Round, NoseShape.Rounded, EyeShape.Doe, BrowShape.Soft, LipShape.Full),
            Hair = new TiedHair(Tied.Puff, Towards: new(.72f, .8f, -.15f), Size: 104) { Band = 0xF0609E },
            Colour = HairColour.SoftBlack,
            Cape = new(0xF2C440, CapePattern.Dots, 0xE0458F),
            Marks = Marks.Studs | Marks.Dimples,
            Mood = Mood.Beaming,
        },
        new("BlackKid", "Jayden", Male, 10, Skins.Umber, Irises.Brown)
        {
            Features = new(FaceShape.Oval, NoseShape.Rounded, EyeShape.Round, BrowShape.Natural, LipShape.Full),
            Hair = new Afro(Top: 74, Sides: 56) { Clumps = .8f },
            Colour = HairColour.Black,
            Cape = new(0x2F7FD0, CapePattern.Stars, 0xFFFCF5),
            Mood = new(1.35f, Smirk: .6f),
        },
        new("WhiteBoy", "Oliver", Male, 7, Skins.Porcelain, Irises.Blue)
        {
            Features = new(FaceShape.Heart, NoseShape.Snub, EyeShape.Twinkling, BrowShape.Straight, LipShape.Even, EarShape.Jug),
            Hair = new ShortHair(Flows.FromCrown(.35f), Texture.Straight, Top: 270)
            {
                Fringe = 200, Sides = 90, Mess = .4f, Spikes = 9, Volume = 50,
            },
            Colour = HairColour.Blond with { Natural = 0xA07C48 },
            Cape = new(0xD8452F, CapePattern.Bands, 0xFFFCF5),
            Marks = Marks.RosyCheeks,
            Mood = Mood.Beaming,
        },
        new("LBGirl", "Ayla", Female, 9, Skins.Bronze, Irises.Hazel)
        {
            Features = new(FaceShape.Heart, NoseShape.Button, EyeShape.Upturned, BrowShape.Natural, LipShape.Bowed),
            Hair = new LongHair(Texture.Ringlets, Hem: -330) { Drape = .3f, Volume = 70, Layers = 1 },
            Colour = HairColour.Espresso with { Tips = 0x7A4A26 },
            Cape = new(0x4FB5A5, CapePattern.Yoke, 0xFFFCF5),
        },
        new("c33", "Poppy", Female, 6, Skins.Porcelain, Irises.Green)
        {
            Features = new(FaceShape.Round, NoseShape.Button, EyeShape.Round, BrowShape.Fine, LipShape.Small),
            Hair = new TiedHair(Tied.Tail, Towards: new(.9f, .55f, -.3f), Size: 430) { Band = 0x58A05C },
            Colour = HairColour.Ginger,
            Cape = new(0x8A6FD0, CapePattern.Stars, 0xFFFCF5),
            Marks = Marks.Freckles | Marks.RosyCheeks,
            Mood = Mood.Cheerful,
        },
    ];
}
