namespace Trimora.Game.Frame;

/// <summary>A warm glow behind the main menu's big button. It swells once whenever the menu is shown.</summary>
sealed class GlowMask : SceneObject
{
    static readonly Shadow Glow = new(Theme.Brass.Faded(0.45f), Drop: 0, Sigma: 32);
    static readonly Motion Swell = new(0.9f, progress => Pose.Rest with { Scale = 1 + 0.12f * MathF.Sin(progress * MathF.PI) });

    public void Refresh() => Play(Swell);

    protected override void Draw(Painter painter, SKRect bounds) => painter.Shadow(bounds, Theme.CardShape, Glow);
}
