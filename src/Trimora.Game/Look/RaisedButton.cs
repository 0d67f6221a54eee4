namespace Trimora.Game.Look;

/// <summary>The colours of a raised button.</summary>
sealed record Face(Fill Fill, SKColor Lip, SKColor Ink, SKColor Rim, bool IsLight)
{
    static readonly SKColor Sheen = new(0x2CFFFFFF);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Face Red = new(Theme.RedFill, Theme.RedLip, Theme.Paper, Sheen, IsLight: false);

    /// <summary>A reward.</summary>
    public static readonly Face Brass = new(Theme.BrassFill, Theme.BrassLip, Theme.Pine900, Sheen, IsLight: true);

    public static readonly Face Paper = new(Theme.Paper, Theme.PaperLip, Theme.Pine800, Theme.Line, IsLight: true);
    public static readonly Face Pine = new(Theme.Pine600, Theme.PineLip, Theme.Cream, Sheen, IsLight: false);
}

/// <summary>
/// A button whose face stands on a lip: it rises under the mouse and drops when pressed. See <see cref="Widgets"/> for the usual sizes.
/// </summary>
sealed class RaisedButton : Button
{
    const float HoverRise = 2;
    const float RimWidth = 3;

    /// <summary>How far the shadow and the focus ring reach beyond the button.</summary>
    const float Reach = 40;

    readonly Eased press = new(Theme.PressSeconds);
    readonly Eased hover = new(Theme.HoverSeconds);
    readonly float lip;

    // The look last drawn, boxed once for as long as it lasts.
    object? keptLook;

    public RaisedButton(Face face, Shape shape, float lip, Icon? icon, Text? label)
    {
        (Face, Shape, this.lip, Icon, Label) = (face, shape, lip, icon, label);
        var margin = label is null ? 0 : Theme.Gap;
        Padding = new(margin, 0, margin, lip);
        Add(new Row(Theme.RowGap, along: Align.Center) { icon, label });
    }

    public Face Face
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public Icon? Icon { get; }
    public Text? Label { get; }

    /// <summary>A disabled icon on pine merely fades; a sand disc would stand out more than a live button.</summary>
    bool FadesWhenDisabled => Label is null && !Face.IsLight;

    float Sink => IsInteractable ? lip * press.Toward(IsPressed) - HoverRise * hover.Toward(IsHovered && !IsPressed) : lip / 2;

    protected override Vector2 ContentShift => new(0, -Sink);
    protected override Pose Pose => !IsInteractable && FadesWhenDisabled ? base.Pose with { Alpha = 0.4f } : base.Pose;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var isFlat = !IsInteractable && !FadesWhenDisabled;
        Label?.Color = isFlat ? Theme.SoftInk : Face.Ink;
        Icon?.Color = isFlat ? Theme.SoftInk : Face.Ink;

        // Most buttons stand still between presses, as on a header over a list that scrolls, so each look is kept as a picture.
        var look = new FaceLook(Face, Shape, lip, Sink, isFlat, IsHovered && IsInteractable, IsPressed, ShowsFocusRing);
        if (!look.Equals(keptLook))
            keptLook = look;

        painter.DrawKept(new(keptLook), bounds, Reach, null, static (painter, bounds, look, _) => DrawFace(painter, bounds, (FaceLook)look.Source!));
    }

    static void DrawFace(Painter painter, SKRect bounds, FaceLook look)
    {
        var (face, shape) = (SKRect.Create(0, look.Sink, bounds.Width, bounds.Height - look.Lip), look.Shape);
        if (look.IsFlat)
        {
            painter.Fill(face, shape, Theme.Sand);
            return;
        }

        var foot = bounds with { Top = look.Lip };
        if (!look.IsPressed)
            painter.Shadow(foot, shape, Theme.CardShadow);

        painter.Fill(foot, shape, look.Face.Lip);
        painter.Fill(face, shape, look.Face.Fill);
        if (look.Face.IsLight ? look.IsLit : look.IsPressed)
            painter.Fill(face, shape, look.Face.IsLight ? Theme.Pine900.Faded(0.06f) : SKColors.Black.Faded(0.1f));

        painter.Border(face, shape, new(look.IsLit && !look.Face.IsLight ? Theme.Brass : look.Face.Rim, RimWidth));
        if (look.ShowsFocusRing)
            Theme.DrawFocusRing(painter, bounds, shape);
    }

    readonly record struct FaceLook(Face Face, Shape Shape, float Lip, float Sink, bool IsFlat, bool IsLit, bool IsPressed, bool ShowsFocusRing);
}
