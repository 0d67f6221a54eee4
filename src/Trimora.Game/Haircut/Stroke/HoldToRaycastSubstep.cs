/*
 * Turns the path of one finger into hits on paintable surfaces. The finger events claim a finger
 * and keep its newest position, and Sample, run on each frame and once more as the finger lifts,
 * covers the stretch from the last sampled position to that one. Each hit found there goes to the
 * haircut controller and the falling hair, and those chosen for stamping are raised through the
 * inherited OnHit. A stroke opens for the controller at its first hit, not at the touch.
 */
using System.Globalization;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The stroke: follows one finger, and samples its path between frames so closely that the stamps leave no gaps.</summary>
sealed class HoldToRaycastSubstep : HoldToRaycast
{
    public const string CardTag = "RedCard";

    const int NoFinger = -99;
    const float BarberToolStep = 9;

    Vector2 mousePosition;
    Vector2 oldMousePosition;
    bool isDragging;
    bool drawingHitSomething;
    bool onDown;
    int fingerNum = NoFinger;
    int iterator;

    /// <summary>In screen pixels.</summary>
    public float StepSize { get; set; } = 1;

    /// <summary>Samples as if a finger were down.</summary>
    public bool isMouseDragging { get; init; }

    bool readyToTouch => fingerNum == NoFinger;

    static bool CanCut => !Controller.IsMovingHand;
    static CutHair Controller => white.pages.CutHair;
    static UIManager Panel => GamePlayHandler.instance.uIManager;

    public bool IsPointerOverRedCard() => IsUnderCard(App.Input.PointerPosition);

    public bool IsPointBehindUICard(Vector2 worldPoint) => IsUnderCard(World.ToScreen(worldPoint));

    /// <param name="message">Comma-separated fields, of which the second must be a whole number.</param>
    public void OnChooseBarberTool(string message)
    {
        // The number itself is not used: parsing only makes a malformed message throw before the
        // step changes.
        _ = int.Parse(message.Split(',')[1], CultureInfo.InvariantCulture);
        StepSize = BarberToolStep;
    }

    public void OnCloseHaircutPanel(string message)
    {
    }

    public void StartHairChunkAnimation()
    {
    }

    public void StopHairChunkAnimation()
    {
    }

    protected override void OnEnable()
    {
        App.Input.FingerDown += Track;
        App.Input.FingerUpdate += Follow;
        App.Input.FingerUp += Lift;
    }

    protected override void OnDisable()
    {
        App.Input.FingerDown -= Track;
        App.Input.FingerUpdate -= Follow;
        App.Input.FingerUp -= Lift;
        (isDragging, fingerNum) = (false, NoFinger);
    }

    /// <summary>
    /// Replaces the inherited frame step, so Requires plays no part here.
    /// </summary>
    protected override void OnFrame() => Sample();

    static bool IsUnderCard(Vector2 screenPoint) => Panel.BarberCard.IsShown && App.Input.IsOverTag(screenPoint, CardTag);

    void Track(Finger finger)
    {
        // While one finger is held, others are ignored until it lifts or the component is
        // disabled.
        if (finger.StartedOverUI || finger.IsSynthetic || !readyToTouch)
            return;

        (drawingHitSomething, isDragging, onDown) = (false, true, true);
        mousePosition = oldMousePosition = finger.Position;
        // The first hit advances this to 0, a number that is stamped with every tool and size.
        iterator = -1;
        fingerNum = finger.Index;
    }

    void Follow(Finger finger)
    {
        if (finger.Index == fingerNum)
            mousePosition = finger.Position;
    }

    void Lift(Finger finger)
    {
        if (finger.Index != fingerNum)
            return;

        // A flick covers much of its way in its last frame.
        Sample();
        (isDragging, fingerNum) = (false, NoFinger);

        // A stroke that ends under the card has forgotten its hits, but the controller has not.
        if (drawingHitSomething || Controller.CurrentlyCutting)
            Controller.FinishedDrawing();
    }

    void Sample()
    {
        if (Camera is null)
            return;

        var overCard = IsPointerOverRedCard();
        // Done before the armed test below, so a pointer leaving the card can cut in this same
        // call.
        if (Panel is { IsUsingBarberCard: true, BarberCard.IsShown: true })
            Controller.YieldToBarberCard(overCard);

        if (overCard)
        {
            // Keeps the start of the path with the pointer, so the stroke resumes where it leaves
            // the card.
            oldMousePosition = mousePosition;
            drawingHitSomething = false;
            return;
        }

        if (!Controller.IsUsingATool)
            return;

        if (isDragging || isMouseDragging)
        {
            var percent = Controller.currentToolSizePercentOfBiggest;
            StepSize = StrokeSpacing.StepSize(Controller.currentTool, percent, Controller.hairPainter.Size);
            // Returns without moving the old position, so slow movement adds up. With a share of
            // 0.5, a brush of 40 and a default tool the step is 0.35 * 40 = 14: a move of 10
            // pixels waits, and 20 is sampled. A fresh touch skips the wait, so a tap cuts too.
            if (!onDown && Vector2.Distance(oldMousePosition, mousePosition) < StepSize)
                return;

            if (CanCut)
                SampleSegment(Camera);
        }

        oldMousePosition = mousePosition;
        onDown = false;
    }

    void SampleSegment(Camera camera)
    {
        var zoom = white.pages.CharacterScaleUp.RectScaleWithScreen.scaleMultiplier;
        var density = StrokeSpacing.Density(white.pages.CharacterHolder.Rect.Scale.X, zoom);
        // A fraction, which keeps k / samples from being integer division. A distance of 28, step
        // 14 and density 1 give 3.9: four rays, at 0, 0.26, 0.51 and 0.77 of the way. The end is
        // left to the next segment, which starts there.
        var samples = StrokeSpacing.Samples(Vector2.Distance(oldMousePosition, mousePosition), StepSize, density);
        for (var k = 0; k < samples; k++)
        {
            var ray = new Ray(camera.ScreenToWorld(Vector2.Lerp(oldMousePosition, mousePosition, k / samples)));
            if (IsPointBehindUICard(ray.Origin))
                continue;

            // Only one of the two searches yields hits: this one for BetweenAll, the one below for
            // the other types.
            foreach (var hit in GetPoints(ray))
                Cut(hit);

            if (GetPoint(ray) is { } nearest)
                Report(nearest);
        }
    }

    void Cut(Hit hit)
    {
        iterator = (iterator + 1) % StrokeSpacing.HitCycle;
        if (!drawingHitSomething)
        {
            drawingHitSomething = true;
            Controller.StartedDrawing();
            white.pages.HairFalls.StartedDrawing();
        }

        Controller.CuttingAt(hit.Position);
        white.pages.HairFalls.CuttingAt(hit.Position);
        // Skipped hits still count as cutting. The fade clipper at size 0 stamps numbers 0, 7 and
        // 14 of each 21.
        if (StrokeSpacing.IsStamped(Controller.currentTool, Controller.currentToolSize, iterator))
            Report(hit);
    }
}
