namespace Trimora.Game.Haircut;

/// <summary>Keeps the pointer off the customer while they are turned and photographed, and glows briefly with each photo.</summary>
sealed class Shutter : SceneObject
{
    const float Brightness = 0.45f;
    const float FadeSeconds = 0.3f;

    float flashTime = float.NegativeInfinity;

    public Shutter() => (BlocksPointer, Active) = (true, false);

    public void Flash() => ChangeLook(ref flashTime, App.Time.Now);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var glow = 1 - (App.Time.Now - flashTime) / FadeSeconds;
        if (glow <= 0)
            return;

        painter.Fill(bounds, default, Theme.Paper.Faded(Brightness * glow));
        Redraw();
    }
}
