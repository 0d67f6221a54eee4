namespace Trimora.Game.Haircut;

/// <summary>Squares to judge symmetry by, counted from the middle so that one line runs down the customer's nose.</summary>
sealed class GridLines : SceneObject
{
    const float Spacing = 90;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var lines = (int)(Math.Max(bounds.Width, bounds.Height) / Spacing);
        for (var i = -lines; i <= lines; i++)
        {
            var color = i == 0 ? Theme.Brass : Theme.Paper.Faded(0.6f);
            Rule(SKRect.Create(bounds.MidX + i * Spacing - 1, 0, 2, bounds.Height), color);
            Rule(SKRect.Create(0, bounds.MidY + i * Spacing - 1, bounds.Width, 2), color);
        }

        // The shadow keeps a light line visible against a light wall.
        void Rule(SKRect line, SKColor color)
        {
            painter.Fill(SKRect.Create(line.Left + 2, line.Top + 2, line.Width, line.Height), default, Theme.Pine900.Faded(0.22f));
            painter.Fill(line, default, color);
        }
    }
}
