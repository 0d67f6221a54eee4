using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Draws with a sphere along a finger's path, for as long as the sphere's object is shown.</summary>
sealed class TattooStroke : Component
{
    /// <summary>In screen pixels; short enough for the line to stop at the edge of the barber card.</summary>
    const float LongestSweep = 8;

    Finger? finger;
    PaintGlass? glass;
    Vector2 reached;

    public required PaintSphere Sphere { get; init; }

    static CutHair Controller => white.pages.CutHair;

    protected override void OnEnable() => App.Input.FingerUpdate += Follow;

    protected override void OnDisable()
    {
        App.Input.FingerUpdate -= Follow;
        Lift();
    }

    void Follow(Finger moved)
    {
        if (finger is null && moved is { Phase: TouchPhase.Began, StartedOverUI: false, IsSynthetic: false })
            (finger, reached) = (moved, moved.Position);

        if (moved != finger)
            return;

        if (Controller is { IsUsingATool: true, IsMovingHand: false } && (glass is null || moved.Position != reached))
            DrawTo(moved.Position);

        reached = moved.Position;
        if (moved.Phase == TouchPhase.Ended)
            Lift();
    }

    void DrawTo(Vector2 goal)
    {
        glass ??= GamePlayHandler.instance.tattoGunController.ShownGlass;
        glass.BeginStroke();

        // A photograph is all skin.
        (Texture, SceneObject)? skin = Controller.SelfieMode || Controller.Skin.Picture is not Texture picture
            ? null
            : (SkinMask.Of(picture), Controller.Skin);
        var sweeps = 1 + (int)(Vector2.Distance(reached, goal) / LongestSweep);
        for (var i = 0f; i < sweeps; i++)
        {
            var from = World.FromScreen(Vector2.Lerp(reached, goal, i / sweeps));
            var to = World.FromScreen(Vector2.Lerp(reached, goal, (i + 1) / sweeps));
            if (!Controller.strokeRaycaster.IsPointBehindUICard(to))
                Sphere.Sweep(glass.Surface, from, to, skin);
        }
    }

    void Lift()
    {
        glass?.EndStroke();
        (finger, glass) = (null, null);
    }
}
