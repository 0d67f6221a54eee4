/*
 * Keeps scales and positions for each character, with a default for whatever an entry leaves out.
 * A scale belongs to the whole character and is shared by its sides, while a position belongs to
 * one side. PositionsOf turns a side and the photo flag into two vectors, one for each screen
 * shape, and leaves it to the caller to pick between them and to read the matching scale.
 */
namespace Trimora.Game.Haircut;

/// <summary>Where each character stands on the screen, and how large.</summary>
sealed record CharacterSettings(List<CharacterProperies> characterProperties);

/// <summary>"Mobile" applies to tall screens and "Tab" to squat ones; the "SS" values apply while the result photos are taken.</summary>
sealed record CharacterProperies
{
    /// <summary>
    /// Starts all four scales, so an entry that sets only its character still has a usable size.
    /// </summary>
    const float DefaultScale = 130;
    /// <summary>
    /// Starts the Y values only. The X values have no initialiser and start at 0, so a side that is
    /// not set stands at (0, 200).
    /// </summary>
    const float DefaultY = 200;

    public CharacterType character { get; set; }

    public float MobileScale { get; set; } = DefaultScale;
    public float TabScale { get; set; } = DefaultScale;
    public float SSMobileScale { get; set; } = DefaultScale;
    public float SSTabScale { get; set; } = DefaultScale;

    public float FrontMobileYPosition { get; set; } = DefaultY;
    public float FrontMobileXPosition { get; set; }
    public float FrontTabYPosition { get; set; } = DefaultY;
    public float FrontTabXPosition { get; set; }

    public float LeftMobileYPosition { get; set; } = DefaultY;
    public float LeftMobileXPosition { get; set; }
    public float LeftTabYPosition { get; set; } = DefaultY;
    public float LeftTabXPosition { get; set; }

    public float RightMobileYPosition { get; set; } = DefaultY;
    public float RightMobileXPosition { get; set; }
    public float RightTabYPosition { get; set; } = DefaultY;
    public float RightTabXPosition { get; set; }

    public float BackMobileYPosition { get; set; } = DefaultY;
    public float BackMobileXPosition { get; set; }
    public float BackTabYPosition { get; set; } = DefaultY;
    public float BackTabXPosition { get; set; }

    /// <summary>
    /// These start from the same defaults, not from the values above, so moving a side on the
    /// screen leaves its place in the photos unchanged.
    /// </summary>
    public float SSFrontMobileYPosition { get; set; } = DefaultY;
    public float SSFrontMobileXPosition { get; set; }
    public float SSFrontTabYPosition { get; set; } = DefaultY;
    public float SSFrontTabXPosition { get; set; }

    public float SSLeftMobileYPosition { get; set; } = DefaultY;
    public float SSLeftMobileXPosition { get; set; }
    public float SSLeftTabYPosition { get; set; } = DefaultY;
    public float SSLeftTabXPosition { get; set; }

    public float SSRightMobileYPosition { get; set; } = DefaultY;
    public float SSRightMobileXPosition { get; set; }
    public float SSRightTabYPosition { get; set; } = DefaultY;
    public float SSRightTabXPosition { get; set; }

    public float SSBackMobileYPosition { get; set; } = DefaultY;
    public float SSBackMobileXPosition { get; set; }
    public float SSBackTabYPosition { get; set; } = DefaultY;
    public float SSBackTabXPosition { get; set; }

    /// <summary>
    /// The properties are declared Y first, but the vectors take X first. With LeftTabXPosition at
    /// 15 and nothing else set, (Left, false) gives Mobile (0, 200) and Tab (15, 200). The last arm
    /// takes the back for photos, and also any side value outside the four named ones, whatever the
    /// flag.
    /// </summary>
    public (Vector2 Mobile, Vector2 Tab) PositionsOf(SideType side, bool forPhotos) => (side, forPhotos) switch
    {
        (SideType.Front, false) => (new(FrontMobileXPosition, FrontMobileYPosition), new(FrontTabXPosition, FrontTabYPosition)),
        (SideType.Left, false) => (new(LeftMobileXPosition, LeftMobileYPosition), new(LeftTabXPosition, LeftTabYPosition)),
        (SideType.Right, false) => (new(RightMobileXPosition, RightMobileYPosition), new(RightTabXPosition, RightTabYPosition)),
        (SideType.Back, false) => (new(BackMobileXPosition, BackMobileYPosition), new(BackTabXPosition, BackTabYPosition)),
        (SideType.Front, true) => (new(SSFrontMobileXPosition, SSFrontMobileYPosition), new(SSFrontTabXPosition, SSFrontTabYPosition)),
        (SideType.Left, true) => (new(SSLeftMobileXPosition, SSLeftMobileYPosition), new(SSLeftTabXPosition, SSLeftTabYPosition)),
        (SideType.Right, true) => (new(SSRightMobileXPosition, SSRightMobileYPosition), new(SSRightTabXPosition, SSRightTabYPosition)),
        _ => (new(SSBackMobileXPosition, SSBackMobileYPosition), new(SSBackTabXPosition, SSBackTabYPosition)),
    };
}
