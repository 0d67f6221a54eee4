namespace Trimora.Game.Haircut;

/// <summary>The barber's tools, in the order of the tray. Stamps overlap many times, so only a low opacity is gentle.</summary>
static class ToolTable
{
    public const int MostSizes = 6;

    /// <summary>Makes the finest razor about 10 texels wide, the largest scissors 60 and the largest fade clipper 140.</summary>
    public const float TexelsPerUnit = 3;

    const float CursorSize = 1.4f;

    static readonly string[] Widths = ["Widest", "Wide", "Medium", "Narrow", "Fine", "Finest"];

    public static ToolInfo[] Build() =>
    [
        Handheld(ToolType.Scissors, "Scissors", opacity: 1, teeth: (4, 3, 2)),
        Handheld(ToolType.Clippers, "Clippers", opacity: 0.22f, teeth: (16, 12, 8)),
        Handheld(ToolType.Fade, "Fade", opacity: 0.06f, sizes: 5),
        Handheld(ToolType.Razor, "Razor", opacity: 1),
        Handheld(ToolType.Comb, "Comb", opacity: 0.012f),
        Handheld(ToolType.Brush, "Colour", opacity: 0.12f),

        // The gun paints with a sphere of its own, and its stroke touches no hair.
        Handheld(ToolType.TattoGun, "Tattoo", opacity: 1, groups: 0),
        Decoration(ToolType.Sticker, "Stickers"),
        Decoration(ToolType.Wallpaper, "Wallpaper"),
    ];

    public static Sprite PictureOf(string tool) => App.Assets.Sprite($"Tools/{tool}");

    static ToolInfo Decoration(ToolType type, string name) => new() { ToolType = type, Name = name, Image = PictureOf($"{type}") };

    static ToolInfo Handheld(
        ToolType type, string name, float opacity, int sizes = MostSizes, int groups = ~0, (int, int, int) teeth = default) =>
        new()
        {
            ToolType = type,
            Name = name,
            Image = PictureOf($"{type}"),
            soundClip = App.Assets.Clip($"Sounds/{type}.wav"),
            opacities = [.. Enumerable.Repeat(opacity, sizes)],
            text = type is ToolType.Clippers or ToolType.Comb ? Widths : [],
            GroupMask = groups,
            Teeth = teeth,
            cursorSizeMultiplier = CursorSize,
        };
}
