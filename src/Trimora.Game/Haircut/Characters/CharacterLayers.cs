namespace Trimora.Game.Haircut;

/// <summary>The pictures that make up the customer, from the skin outwards. All are squares of the same size.</summary>
sealed class CharacterLayers
{
    public const float QuadSide = 2 * 2.3013f;
    public const int HairGroup = 0;
    public const int WhiskersGroup = 1;

    const int ExpressionSlots = 3;
    const float DrapeLength = 6 * QuadSide;

    readonly Drape drape = new();
    AlphaShaping? hairShaping;

    public CharacterLayers()
    {
        // The cape runs on below the picture, so that the bust has no cut edge when it is moved up or made small.
        var hem = new Image(drape.Hem, Fit.Stretch).Sized(QuadSide, Drape.HemLength * QuadSide);
        var fall = new Image(drape.Fall, Fit.Stretch).Sized(QuadSide, DrapeLength);
        Skin.Add(fall.At(Anchors.BottomCenter, y: (Drape.HemOverlap - Drape.HemLength) * QuadSide - DrapeLength).Floating());
        Skin.Add(hem.At(Anchors.BottomCenter, y: (Drape.HemOverlap - Drape.HemLength) * QuadSide).Floating());
        Whiskers.With(WhiskersSurface).Picture = WhiskersSurface.Texture;
        Hair.With(HairSurface).Picture = HairSurface.Texture;
        Holder = new SceneObject("CharacterHolder") { Skin, HiResFace, Expressions, OnSkin, Whiskers, Hair, Scalp }.Square(QuadSide);
    }

    public SceneObject Holder { get; }
    // The skin, the cape and the face stand still under the scissors; what the tools change lies over them.
    public Image Skin { get; } = new Image { Still = true }.Named("Skin").Square(QuadSide);
    public Image HiResFace { get; } = Quad("HiResFace").With(face => face.Still = true);
    public Image[] Expressions { get; } = [.. Enumerable.Range(0, ExpressionSlots).Select(_ => Quad("Expression").Hidden())];

    /// <summary>The parent of what lies on the skin, beneath all hair.</summary>
    public SceneObject OnSkin { get; } = new("OnSkin");

    public Image Whiskers { get; } = Quad("Whiskers");
    public Image Hair { get; } = Quad("Hair");

    /// <summary>Carries the scalp outline. It draws nothing, and lies wherever the hair does.</summary>
    public SceneObject Scalp { get; } = new("Scalp");

    public Paintable HairSurface { get; } = new() { Texture = new(), Group = HairGroup, Depth = 1 };
    public Paintable WhiskersSurface { get; } = new() { Texture = new(), Group = WhiskersGroup, Depth = 2 };

    public static Image Quad(string name) => new Image(fit: Fit.Stretch).Named(name).Square(QuadSide);

    /// <param name="hasCape">False for a photograph, which ends where it ends.</param>
    public void ShowSkin(Texture? skin, bool hasCape)
    {
        // The skins of the other sides wait in their cache.
        if (Skin.Picture is Texture shown && shown != skin)
            shown.Stow();

        Skin.Picture = skin;
        drape.HangBelow(hasCape ? skin : null);
    }

    /// <summary>Shows the hair's alpha through the curves that the map chooses, or as it is without one.</summary>
    public void ShowHairBeyond(byte[]? map)
    {
        var hair = HairSurface.Texture;
        if (map is null || hair.IsEmpty)
        {
            hair.Shaping = null;
            return;
        }

        if (hairShaping?.Width != hair.Width || hairShaping.Height != hair.Height)
            hairShaping = new(HairAlpha.Table(), hair.Width, hair.Height);

        HairAlpha.Choose(map, hairShaping.Choices, hair.Width);
        hair.Shaping = hairShaping;
        hair.Apply();
    }

    public void Place(CharacterInfo character, SideInfo side)
    {
        Put(Skin, side.SkinOffset, side.SkinScale, side.SkinRotation);
        Put(HiResFace, side.HiResFaceOffset, side.HiResFaceScale);
        Put(Whiskers, side.WhiskersOffset, side.WhiskersScale, side.WhiskersRotation);
        Put(Hair, side.HairOffset, side.HairScale, side.HairRotation);
        Put(Scalp, side.HairOffset, side.HairScale, side.HairRotation);
        foreach (var (layer, expression) in Expressions.Zip(side.ExpressionInfos))
            Put(layer, expression.Offset, expression.Scale);

        Holder.Rect.Scale = new(character.CharacterScale);

        // The catalogue's angles are as seen from behind the layer, which makes them clockwise on the screen.
        void Put(SceneObject layer, Vector2 offset, Vector2 scale, float rotation = 0) =>
            (layer.Rect.AnchoredPosition, layer.Rect.Scale, layer.Rect.Rotation) = (offset + character.CharacterOffset, scale, -rotation);
    }
}
