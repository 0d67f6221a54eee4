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

    readonly Eased press = new(Theme.PressSeconds);
    readonly Eased hover = new(Theme.HoverSeconds);
    readonly float lip;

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
        var face = SKRect.Create(0, Sink, bounds.Width, bounds.Height - lip);
        var isFlat = !IsInteractable && !FadesWhenDisabled;
        Label?.Color = isFlat ? Theme.SoftInk : Face.Ink;
        Icon?.Color = isFlat ? Theme.SoftInk : Face.Ink;
        if (isFlat)
        {
            painter.Fill(face, Shape, Theme.Sand);
            return;
        }

        var foot = bounds with { Top = lip };
        var isLit = IsHovered && IsInteractable;
        if (!IsPressed)
            painter.Shadow(foot, Shape, Theme.CardShadow);

        painter.Fill(foot, Shape, Face.Lip);
        painter.Fill(face, Shape, Face.Fill);
        if (Face.IsLight ? isLit : IsPressed)
            painter.Fill(face, Shape, Face.IsLight ? Theme.Pine900.Faded(0.06f) : SKColors.Black.Faded(0.1f));

        painter.Border(face, Shape, new(isLit && !Face.IsLight ? Theme.Brass : Face.Rim, RimWidth));
        this.DrawFocusRing(painter, bounds, Shape);
    }
}
