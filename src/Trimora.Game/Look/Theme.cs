/*
 * Holds the colours, fills, text styles, sizes, shapes and motions that the views share, so that a
 * change here reaches each view that uses the value. Some fields are computed from others above
 * them, and static fields are set from top to bottom, which makes their order matter. The methods
 * at the end derive a look from a state: a portrait's ground, a field's border, a weaker colour
 * and the keyboard's focus ring.
 */
namespace Trimora.Game.Look;

/// <summary>
/// A pine-green shop front, cream paper and brass trim. Red marks a screen's one main action; brass marks selection and reward.
/// </summary>
static class Theme
{
    /// <summary>
    /// Colours are written as alpha, red, green, blue. The leading FF makes them opaque; without it
    /// the alpha would be 0 and nothing would show.
    /// </summary>
    public static readonly SKColor Pine900 = new(0xFF0B2420);
    public static readonly SKColor Pine800 = new(0xFF12372F);
    public static readonly SKColor Pine700 = new(0xFF1C4D42);
    public static readonly SKColor Pine600 = new(0xFF2A6858);
    public static readonly SKColor Mint = new(0xFFC9E2D5);
    public static readonly SKColor Cream = new(0xFFFAF1DF);
    public static readonly SKColor Paper = new(0xFFFFFCF5);
    public static readonly SKColor Ink = new(0xFF26201A);
    public static readonly SKColor SoftInk = new(0xFF675744);
    public static readonly SKColor Red = new(0xFFC23529);
    public static readonly SKColor Brass = new(0xFFEDB94F);
    public static readonly SKColor Sand = new(0xFFEEDFC3);
    public static readonly SKColor Line = new(0xFFDCC8A4);
    public static readonly SKColor Edge = new(0xFF8F7A5A);
    public static readonly SKColor Walnut = new(0xFF6B3D22);
    public static readonly SKColor Diamond = new(0xFF63CBE8);
    public static readonly SKColor Go = new(0xFF7BD389);
    public static readonly SKColor Unread = new(0xFFF0604E);
    public static readonly SKColor Silver = new(0xFFB6C2C6);
    public static readonly SKColor Bronze = new(0xFFD08A52);
    /// <summary>
    /// The alpha 0x73 is 115 of 255, so about 45 percent of the scrim covers what lies behind it.
    /// </summary>
    public static readonly SKColor Scrim = new(0x7324120A);

    /// <summary>
    /// Must stay below Pine900. Placed above it, this would read a colour not yet set and come out
    /// fully transparent. The alpha here is 255 * 0.88, cut to 224.
    /// </summary>
    public static readonly SKColor Smoke = Pine900.Faded(0.88f);
    public static readonly SKColor RedLip = new(0xFF84201A);
    public static readonly SKColor BrassLip = new(0xFFA8731F);
    public static readonly SKColor PaperLip = new(0xFFCDB68C);
    public static readonly SKColor PineLip = new(0xFF071815);

    public static readonly Fill RedFill = Fill.Vertical(new(0xFFCB3B2E), new(0xFFB52E24));
    public static readonly Fill BrassFill = Fill.Vertical(new(0xFFFFDB88), new(0xFFE6AC3C));
    /// <summary>
    /// This fill and the next two are built from the pine colours, so they too have to follow them.
    /// </summary>
    public static readonly Fill HeaderFill = Fill.Vertical(Pine700, Pine800);
    public static readonly Fill BarFill = Fill.Vertical(Pine800, Pine900);
    public static readonly Fill HeroFill = Fill.Radial(Pine600, Pine900);
    public static readonly Fill WoodFill = Fill.Vertical(new(0xFF7E4A2A), new(0xFF552E19));

    /// <summary>
    /// The three shadows share one brown and grow with the height they suggest: the alpha rises
    /// from 14 to 30 to 45 percent, and both sizes rise with it.
    /// </summary>
    public static readonly Shadow CardShadow = new(new(0x242A1606), 6, 10);
    public static readonly Shadow FloatingShadow = new(new(0x4D2A1606), 12, 16);
    public static readonly Shadow SheetShadow = new(new(0x732A1606), 20, 32);

    const string Bold = "Fonts/Inter-Bold.ttf";
    const string SemiBold = "Fonts/Inter-SemiBold.ttf";
    const string Medium = "Fonts/Inter-Medium.ttf";
    const float Slant = -0.18f;

    public static readonly TextStyle Display = new(Bold, 72, Slant);
    public static readonly TextStyle Title = new(Bold, 56, Slant);
    public static readonly TextStyle Heading = new(Bold, 44, Slant);
    public static readonly TextStyle ButtonLabel = new(Bold, 44);
    public static readonly TextStyle Counter = new(Bold, 40);
    /// <summary>
    /// Copies Counter and changes only the figures, which then have equal widths, so that a running
    /// time does not jitter. It has to stay below Counter, whose value it reads.
    /// </summary>
    public static readonly TextStyle Timer = Counter with { TabularFigures = true };
    public static readonly TextStyle FieldText = new(Medium, 40);
    public static readonly TextStyle Strong = new(Bold, 36);
    public static readonly TextStyle Body = new(Medium, 36);
    public static readonly TextStyle Label = new(Bold, 30);
    public static readonly TextStyle Caption = new(SemiBold, 30);
    public static readonly TextStyle BarLabel = new(SemiBold, 26);
    public static readonly TextStyle ToolLabel = new(SemiBold, 24);

    public const float TightGap = 8;
    public const float RowGap = 16;
    public const float Gap = 24;
    public const float WideGap = 32;
    public const float Gutter = 40;
    public const float SectionGap = 56;
    public const float FormGutter = 80;

    public const float HeaderHeight = 160;
    public const float BottomBarHeight = 168;
    public const float ToolBarHeight = 298;
    public const float HitSize = 88;
    public const float ButtonHeight = 136;
    public const float SmallButtonHeight = 96;
    public const float RoundButtonSize = 96;
    public const float FieldHeight = 120;
    public const float IconSize = 50;

    public static readonly Shape PictureShape = Shape.Rounded(24);
    public static readonly Shape FieldShape = Shape.Rounded(28);
    public static readonly Shape RowShape = Shape.Rounded(32);
    public static readonly Shape CardShape = Shape.Rounded(40);
    public static readonly Shape PanelShape = new(48, 0);
    public static readonly Shape SheetShape = new(56, 0);
    public static readonly Shape ArchShape = Shape.Arch(28);

    /// <summary>
    /// These three durations drive the eases in Tile and Tab.
    /// </summary>
    public const float PressSeconds = 0.08f;
    public const float HoverSeconds = 0.12f;
    public const float SelectSeconds = 0.18f;

    public static readonly Motion ScreenEntrance = Motion.Arrive(0.24f, from: new(0, -48));
    public static readonly Motion SheetEntrance = Motion.Arrive(0.28f, from: new(0, -160));
    /// <summary>
    /// The default offset is zero, so the arrival has no distance to travel.
    /// </summary>
    public static readonly Motion FadeIn = Motion.Arrive(0.24f, from: default);
    /// <summary>
    /// Alpha stays at 0 for the first half of the progress, is 0.5 at three quarters and reaches 1
    /// at the end. Without the Max it would start out at -1.
    /// </summary>
    public static readonly Motion LateFadeIn = new(0.35f, progress => Pose.Rest with { Alpha = Math.Max(0, 2 * progress - 1) });
    /// <summary>
    /// Half a sine wave swells the scale from 1 to 1.25 at mid-progress and brings it back to 1, so
    /// the object ends at its resting size.
    /// </summary>
    public static readonly Motion Pop = new(0.32f, progress => Pose.Rest with { Scale = 1 + 0.25f * MathF.Sin(progress * MathF.PI) });

    /// <summary>
    /// Backdrop takes the index modulo the array's length, so index 7 gives entry 1. The cast to
    /// uint keeps a negative index in range as well: -1 becomes 4294967295, which gives entry 3.
    /// Adding a fill needs no other change, but it moves many indexes to another ground.
    /// </summary>
    static readonly Fill[] Backdrops =
    [
        Fill.Radial(new(0xFFF8DDA6), new(0xFFE2AC5C)),
        Fill.Radial(new(0xFFC5E0CF), new(0xFF78AE98)),
        Fill.Radial(new(0xFFF8CDB8), new(0xFFDD8C70)),
        Fill.Radial(new(0xFFC6DDE6), new(0xFF7FA9BD)),
        Fill.Radial(new(0xFFE4CFE0), new(0xFFAE88AB)),
        Fill.Radial(new(0xFFF5EAD2), new(0xFFCDB487)),
    ];

    /// <summary>The grounds behind portraits, in rotation.</summary>
    public static Fill Backdrop(int index) => Backdrops[(uint)index % Backdrops.Length];

    /// <summary>
    /// Focus wins over hover and doubles the thickness. Hover only changes the colour, so the
    /// border keeps its width of 3 under the pointer.
    /// </summary>
    public static Border FieldBorder(bool isFocused, bool isHovered) => isFocused ? new(Pine600, 6) : new(isHovered ? Pine600 : Edge, 3);

    /// <summary>
    /// Scales the alpha the colour already has instead of replacing it: Brass at 0.14 gets 35,
    /// while Scrim at 0.5 goes from 115 to 57. The clamp keeps the product within a byte.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>The keyboard's mark. It is brass edged with pine, so that it shows on any ground.</summary>
    public static void DrawFocusRing(this Control control, Painter painter, SKRect area, Shape shape)
    {
        // The control decides whether the ring shows, so callers can call this on each draw
        // without a check of their own.
        if (control.ShowsFocusRing)
            DrawFocusRing(painter, area, shape);
    }

    /// <summary>
    /// Draws the ring unconditionally, for callers that have no control to ask or have already
    /// decided.
    /// </summary>
    public static void DrawFocusRing(Painter painter, SKRect area, Shape shape)
    {
        // Pine goes first because the brass stroke, 4 further in, overlaps it and would be partly
        // covered in the other order. The shape is inflated by the same amount as the area, so the
        // corners stay parallel to the control's edge.
        painter.Border(SKRect.Inflate(area, 13, 13), shape.Inflate(13), new(Pine600, 9));
        painter.Border(SKRect.Inflate(area, 9, 9), shape.Inflate(9), new(Brass, 5));
    }
}
