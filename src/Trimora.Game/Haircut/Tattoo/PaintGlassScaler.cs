namespace Trimora.Game.Haircut;

/// <summary>Fits the tattoo layers over the current character, whenever they come into view.</summary>
sealed class PaintGlassScaler : Component
{
    public const string CharacterKey = "CurrentCharacter";

    /// <summary>Large enough for each of the special fits to cover the whole head.</summary>
    public static readonly Vector2 GlassSize = new(4, 2.2f);

    public string CurrentCharacter { get; private set; } = "";

    // Every other character is fitted too, or it would keep the fit of the one before it and its saved tattoos would shift.
    protected override void OnEnable()
    {
        CurrentCharacter = App.Stored.GetString(CharacterKey);
        (Object.Rect.AnchoredPosition, Object.Rect.Scale) = CurrentCharacter switch
        {
            nameof(CharacterType.c16) => (new(0, -2.509f), new(1.7f, 5.13f)),
            nameof(CharacterType.GBoy) => (new(0.512f, -2.902f), new(1.65f, 4.65f)),
            nameof(CharacterType.c26) => (new(0, -1.17f), new(0.841f, 2.55f)),
            _ => (Vector2.Zero, new Vector2(CharacterLayers.QuadSide) / GlassSize),
        };
    }
}
