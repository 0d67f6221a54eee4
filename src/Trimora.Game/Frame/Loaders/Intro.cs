/*
 * Runs three timed stages from OnFrame, 1 second in all: the first group shows for 0.3 seconds,
 * the second for 0.3, then both are hidden while the cover fades for 0.4.
 */
namespace Trimora.Game.Frame;

/// <summary>The gameplay scene's opening: one group of objects, then another, and then the black cover fades away.</summary>
sealed class Intro : Component
{
    static readonly float[] stageTimes = [0.3f, 0.3f, 0.4f];

    int stage;
    float timeOfLastStage;
    bool newStage = true;

    public required Box black { get; init; }
    public required SceneObject[] activateStage1 { get; init; }
    public required SceneObject[] activateStage2 { get; init; }

    bool inIntro => stage < stageTimes.Length;

    protected override void OnStart()
    {
        black.Fill = SKColors.Black;
        timeOfLastStage = App.Time.Now;
    }

    protected override void OnFrame()
    {
        var progress = Math.Min(1, (App.Time.Now - timeOfLastStage) / stageTimes[stage]);
        if (stage + 1 == stageTimes.Length)
            black.Fill = SKColors.Black.Faded(1 - progress);

        // Runs once per stage, on its first frame; newStage starts true so that stage 0 is entered
        // too.
        if (newStage)
            EnterStage();

        newStage = progress >= 1;
        if (!newStage)
            return;

        timeOfLastStage = App.Time.Now;
        stage++;
        // After the last stage the index is 3, past the end of stageTimes, so the object must go
        // inactive before another frame reads it.
        Object.Active = inIntro;
    }

    void EnterStage()
    {
        Array.ForEach(activateStage1, shown => shown.Active = stage == 0);
        Array.ForEach(activateStage2, shown => shown.Active = stage == 1);
        if (stage == 2)
            white.pages.Music.canPlayMusic = true;
    }
}
