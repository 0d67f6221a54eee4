namespace Trimora.Art.Customers;

/// <param name="Drop">From the eye line down to the nostrils.</param>
/// <param name="Reach">How far the tip stands out from the face.</param>
/// <param name="Bridge">How far the root stands out between the eyes.</param>
/// <param name="Tip">The radius of the tip.</param>
/// <param name="Wings">The half-width across the nostrils.</param>
/// <param name="Hump">Arches the bridge; below zero it scoops it.</param>
/// <param name="Lift">Turns the tip up; below zero it hooks it.</param>
sealed record NoseShape(float Drop, float Reach, float Bridge, float Tip, float Wings, float Hump = 0, float Lift = 0)
{
    public static readonly NoseShape
        Straight = new(82, 52, 9, 19.5f, 40),
        Fine = new(79, 47, 7, 16, 34, Lift: 2),
        Button = new(72, 36, -2, 18, 36, Hump: -3, Lift: 4),
        Snub = new(74, 43, 1, 18, 37, Hump: -4, Lift: 6),
        Broad = new(79, 39, -1, 24, 53, Hump: -1, Lift: 1),
        Rounded = new(76, 38, -1, 20, 44, Hump: -2, Lift: 2),
        Low = new(77, 35, -6, 18, 39, Hump: -1, Lift: 2),
        Aquiline = new(87, 57, 13, 18, 39, Hump: 7, Lift: -5),
        Strong = new(88, 57, 12, 22, 45, Hump: 4, Lift: -2),
        Bulbous = new(85, 55, 5, 27, 48, Hump: -1);
}

/// <param name="Upper">The height of the upper lid's arc.</param>
/// <param name="Lower">The depth of the lower lid's arc.</param>
/// <param name="Peak">Where the upper lid is highest, from the inner corner (0) to the outer (1).</param>
/// <param name="Tilt">How much higher the outer corner is than the inner.</param>
/// <param name="Crease">The height of the fold above the lashes; 0 for a single lid.</param>
sealed record EyeShape(float Width, float Upper, float Lower, float Peak, float Tilt, float Crease)
{
    public static readonly EyeShape
        Almond = new(76, 22, 10, .45f, 6, 8),
        Round = new(73, 24.5f, 11.5f, .48f, 3, 9),
        Doe = new(81, 24.5f, 11, .47f, 7, 10) { Spacing = 77 },
        Upturned = new(80, 21, 10, .52f, 12, 7) { Spacing = 75 },
        Downturned = new(75, 22, 10, .38f, -3, 8),
        Hooded = new(73, 18, 9, .4f, 2, 3.5f) { Socket = 1.1f },
        DeepSet = new(70, 19, 9, .42f, 3, 6) { Socket = 1.4f, Spacing = 69 },
        Sleepy = new(78, 18, 12, .45f, 4, 13) { Socket = 1.1f },
        Monolid = new(76, 20, 8, .38f, 9, 0) { Socket = .5f, Spacing = 77 },
        Tapered = new(77, 22, 9, .42f, 9, 4) { Socket = .6f, Spacing = 76 },
        Twinkling = new(70, 21, 5, .46f, 0, 6) { Spacing = 71 };

    /// <summary>From the middle of the face to the middle of the eye.</summary>
    public float Spacing { get; init; } = 73;

    /// <summary>A factor on the depth of the socket.</summary>
    public float Socket { get; init; } = 1;
}

/// <param name="Thickness">Half the height of the brow at its fullest.</param>
/// <param name="Peak">Where the arch is highest, from the inner end (0) to the outer (1).</param>
/// <param name="Height">Of the inner end above the eye line.</param>
sealed record BrowShape(float Thickness, float Arch, float Peak, float Height)
{
    public static readonly BrowShape
        Natural = new(8, 10, .6f, 44),
        Straight = new(8.5f, 4, .65f, 45),
        Thick = new(12, 8, .62f, 43) { Gap = 24 },
        Angled = new(9, 15, .7f, 40),
        Bushy = new(11, 10, .55f, 43) { Unruly = 1 },
        Soft = new(7.2f, 10, .55f, 49),
        Arched = new(6.8f, 17, .66f, 47),
        Fine = new(5, 14, .52f, 51) { Gap = 34 },
        Bold = new(9, 13, .68f, 46) { Gap = 26 };

    /// <summary>From the middle of the face to the inner end.</summary>
    public float Gap { get; init; } = 30;

    public float Unruly { get; init; }
}

/// <param name="HalfWidth">From the middle of the mouth to a corner.</param>
/// <param name="Bow">The depth of the dip in the upper lip.</param>
sealed record LipShape(float HalfWidth, float Upper, float Lower, float Bow)
{
    public static readonly LipShape
        Even = new(59, 14, 19, 2.5f),
        Thin = new(59, 9, 13, 1.5f),
        Full = new(62, 21, 26, 3),
        Wide = new(69, 14, 20, 2),
        Generous = new(68, 20, 25, 2),
        Bowed = new(53, 18, 22, 5),
        Small = new(49, 13, 18, 3),
        Pouting = new(56, 14, 25, 3.5f);
}

/// <param name="Flare">The angle from the side of the head, in radians.</param>
sealed record EarShape(float Size, float Flare, float Lobe)
{
    public static readonly EarShape
        Plain = new(1, .55f, 1),
        Neat = new(.9f, .42f, .8f),
        Jug = new(1.08f, .95f, .9f),
        Large = new(1.13f, .6f, 1.2f);
}
