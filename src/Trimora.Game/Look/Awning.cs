namespace Trimora.Game.Look;

/// <summary>A brass rule with red and paper scallops. It hangs below the bottom edge of the header that it is added to.</summary>
sealed class Awning : SceneObject
{
    public const float Depth = 43;

    const float ScallopWidth = 72;
    const float Lip = 5;
    const float Rule = 6;

    static readonly Shape Scallop = new(0, 30);

    public Awning() => this.Sized(height: Depth).At(Anchors.Bottom, y: -Depth).Floating();

    // It hangs still over lists that scroll beneath it, and is kept as a picture.
    protected override void Draw(Painter painter, SKRect bounds) =>
        painter.DrawKept(new(typeof(Awning)), bounds, reach: Rule, null, static (painter, bounds, _, _) => DrawScallops(painter, bounds));

    static void DrawScallops(Painter painter, SKRect bounds)
    {
        for (var i = 0; i * ScallopWidth < bounds.Width; i++)
        {
            var isRed = i % 2 == 0;
            var scallop = SKRect.Create(i * ScallopWidth, 0, ScallopWidth, Depth);
            painter.Fill(scallop, Scallop, isRed ? Theme.RedLip : Theme.PaperLip);
            painter.Fill(scallop with { Bottom = Depth - Lip }, Scallop, isRed ? Theme.Red : Theme.Paper);
        }

        painter.Fill(new(0, -Rule / 2, bounds.Width, Rule / 2), default, Theme.Brass);
    }
}
