using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>
/// Places the character's rectangle: the table's position and scale for the device and the side, with the player's zoom and offset on
/// top. The offset grows with the zoom, so whatever has been moved to the middle stays there while zooming.
/// </summary>
sealed class RectScaleWithScreen : ScreenScaler
{
    /// <summary>The scale at which the customer just fills the room between the bars.</summary>
    public const float StandardScale = 111;

    const float SquattestPhone = 1.7666667f;

    readonly Dictionary<SideType, (Vector2 Mobile, Vector2 Tab)> positions = [];

    public required CharacterSettings characterSettings { get; init; }
    public bool scaleX { get; init; } = true;
    public bool scaleY { get; init; } = true;

    /// <summary>The scale of an axis that does not take the placement's.</summary>
    public Vector2 defaultSize { get; init; } = Vector2.One;

    public bool lockPosition { get; init; }

    /// <summary>The zoom.</summary>
    public float scaleMultiplier { get; set; } = 1;

    public Vector2 offset { get; private set; }
    public float MobileScale { get; private set; } = StandardScale;
    public float TabScale { get; private set; } = StandardScale;
    public LayoutRect layoutRect => Object.Rect;

    static bool IsTablet => (float)App.Screen.Height / App.Screen.Width < SquattestPhone;

    float TableScale => IsTablet ? TabScale : MobileScale;

    /// <param name="TakingSS">Takes the placement for photos instead of that for play.</param>
    public void LoadCharacterSettings(bool TakingSS)
    {
        var character = white.pages.CutHair.EditorCharacter;
        if (characterSettings.characterProperties.Find(row => row.character == character) is not { } row)
        {
            App.Log.Warning($"No settings found for character: {character}");
            return;
        }

        foreach (var side in Enum.GetValues<SideType>())
            positions[side] = row.PositionsOf(side, TakingSS);

        (MobileScale, TabScale) = TakingSS ? (row.SSMobileScale, row.SSTabScale) : (row.MobileScale, row.TabScale);
        Resize();
    }

    public void Resize()
    {
        var scale = TableScale * scaleMultiplier;
        var (mobile, tab) = positions.GetValueOrDefault(white.pages.CutHair.CurrentSide);
        layoutRect.Scale = new(scaleX ? scale : defaultSize.X, scaleY ? scale : defaultSize.Y);
        if (!lockPosition)
            layoutRect.AnchoredPosition = (IsTablet ? tab : mobile) + offset * scaleMultiplier;
    }

    public void ResetAll()
    {
        (scaleMultiplier, offset, layoutRect.Rotation) = (1, Vector2.Zero, 0);
        Resize();
    }

    public void ScaleUp(float amount)
    {
        scaleMultiplier += amount;
        Resize();
    }

    public void ScaleDown(float amount) => ScaleUp(-amount);

    /// <summary>Zooms to where the rectangle has the given scale.</summary>
    public void ScaleTo(float scale) => ScaleUp(scale / TableScale - scaleMultiplier);

    public void Move(Vector2 delta)
    {
        var width = layoutRect.Width;
        offset = Vector2.Max(new(-width / 0.45f, -width / 0.3f), Vector2.Min(offset + delta, App.Screen.Size - new Vector2(width / 2)));
        Resize();
    }

    /// <summary>Moves the character by so many pixels of the screen, whatever the zoom.</summary>
    public void Drag(Vector2 pixels) => Move(pixels / scaleMultiplier);

    public void OnSideChange() => Resize();

    protected override void Rescale() => Resize();
}
