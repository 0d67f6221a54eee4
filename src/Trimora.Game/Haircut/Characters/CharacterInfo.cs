namespace Trimora.Game.Haircut;

/// <summary>How one character is drawn on each of its four sides.</summary>
[Serializable]
sealed record CharacterInfo
{
    public string Title { get; set; } = "";
    public CharacterType CharacterType { get; set; }
    public SideInfo Front { get; set; } = new();
    public SideInfo Right { get; set; } = new();
    public SideInfo Back { get; set; } = new();
    public SideInfo Left { get; set; } = new();

    /// <summary>Added to every layer's offset.</summary>
    public Vector2 CharacterOffset { get; set; }

    public float CharacterScale { get; set; } = 1;

    /// <summary>A one-shot nudge while editing: the scalp outline moves by a tenth of it, and it returns to zero.</summary>
    public Vector2 adjustAllPolygonPoints { get; set; }

    public SideInfo Side(SideType side) => side switch
    {
        SideType.Front => Front,
        SideType.Right => Right,
        SideType.Back => Back,
        _ => Left,
    };
}
