namespace Trimora.Game.Look;

/// <summary>A brass icon in a pine arch, centred on its line: the picture at the head of a form or a popup.</summary>
sealed class Emblem : Row
{
    public Emblem(Symbol symbol)
        : this(new Icon(symbol, Theme.Brass, 96))
    {
    }

    public Emblem(SceneObject picture)
        : base(along: Align.Center)
    {
        var arch = new Box(Theme.HeroFill, Theme.ArchShape, Theme.CardShadow, new(Theme.Brass, 6)) { picture.At(Anchors.Center, y: -10) };
        Add(arch.Sized(184, 212));
    }

    /// <summary>The content of a popup that announces something: this emblem over a title, the text and the buttons.</summary>
    public Column Over(string titleKey, SceneObject body, SceneObject buttons) => new(Theme.Gap)
    {
        this,
        Widgets.Title(titleKey).Centered(),
        body is Text text ? text.Centered() : body,
        new Spacer(Theme.TightGap),
        buttons,
    };
}
