namespace Trimora.Game.Haircut;

/// <summary>One tool: how it looks and sounds, and what its brush does at each size. Size 0 is the biggest.</summary>
sealed class ToolInfo
{
    public required ToolType ToolType { get; init; }

    /// <summary>The table key of the tool's name.</summary>
    public required string Name { get; init; }

    public required Picture Image { get; init; }
    public Picture? CustomSmallestImage { get; init; }
    public AudioClip? soundClip { get; init; }

    /// <summary>The brush's opacity for each size.</summary>
    public float[] opacities { get; init; } = [1, 1];

    /// <summary>The table key of a hint for each size, as far as there are any.</summary>
    public string[] text { get; init; } = [];

    /// <summary>The layers that the brush affects, one bit for each group.</summary>
    public int GroupMask { get; init; } = ~0;

    /// <summary>How many teeth the large, the medium and the small shape have.</summary>
    public (int Large, int Medium, int Small) Teeth { get; init; }

    public float stepMultiplier { get; init; } = 1;
    public float cursorSizeMultiplier { get; init; } = 1;

    public int totalSizes => opacities.Length;
    public Texture SmallBrush => field ??= ReadShape("Small");
    public Texture MediumBrush => field ??= ReadShape("Medium");
    public Texture LargeBrush => field ??= ReadShape("Large");

    /// <summary>1 for the biggest size and 0 for the smallest.</summary>
    public float PercentOfBiggest(int size) => (totalSizes - 1f - size) / (totalSizes - 1);

    public (Texture Shape, int Teeth) BrushFor(int size) => size switch
    {
        <= 2 => (LargeBrush, Teeth.Large),
        <= 4 => (MediumBrush, Teeth.Medium),
        _ => (SmallBrush, Teeth.Small),
    };

    public Picture ImageFor(bool smallest) => (smallest ? CustomSmallestImage : null) ?? Image;

    Texture ReadShape(string size) => Texture.Decode(App.Assets.Sprite($"Brushes/{ToolType}_{size}").ReadFile())!;
}
