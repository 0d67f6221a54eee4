namespace Trimora.Game.Haircut;

/// <summary>The hint that points a new haircut at the tool bar. It flashes a few times and then waits quietly.</summary>
sealed class HintToStartGame : Component
{
    const float flashSpeed = 1.6f;
    const int totalFlashes = 5;

    static readonly Motion Flashes = new(totalFlashes / flashSpeed, progress =>
    {
        var swing = MathF.Pow(MathF.Sin(progress * totalFlashes * MathF.PI), 2);
        return new(new(0, 18 * swing), 1, 1 - 0.3f * swing);
    });

    static readonly Motion Rest = new(Theme.PressSeconds, _ => Pose.Rest);

    public bool flashing { get; private set; }
    public float timeOfStartFlashing { get; private set; }

    public void startFlashing()
    {
        (flashing, timeOfStartFlashing) = (true, App.Time.Now);
        Object.Play(Flashes);
    }

    public void stopFlashing()
    {
        flashing = false;
        Object.Play(Rest);
    }

    protected override void OnEnable() => startFlashing();
}
