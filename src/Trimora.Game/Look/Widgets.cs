namespace Trimora.Game.Look;

/// <summary>
/// The small parts that screens are made of. Each key is an entry of the string table, and names the control as well.
/// For a text that is not translated, pass no key and use <see cref="TextPlacement.Showing"/>.
/// </summary>
static class Widgets
{
    const float Lip = 8;
    const float RoundLip = 6;

    public static Text Display(string key = "") => Text(Theme.Display, Theme.Pine800, key);

    public static Text Title(string key = "") => Text(Theme.Title, Theme.Pine800, key);

    public static Text Heading(string key = "") => Text(Theme.Heading, Theme.Pine800, key);

    public static Text Strong(string key = "") => Text(Theme.Strong, Theme.Ink, key);

    public static Text Body(string key = "") => Text(Theme.Body, Theme.Ink, key);

    public static Text Caption(string key = "") => Text(Theme.Caption, Theme.SoftInk, key);

    public static Text Text(TextStyle style, SKColor color, string key = "") => new Text(style, color).Localised(key);

    /// <summary>A full-size button; red unless another face is given.</summary>
    public static RaisedButton Button(string key, Face? face = null, Symbol? icon = null) =>
        Labelled(key, face ?? Face.Red, icon, Theme.ButtonLabel, radius: 36).Sized(height: Theme.ButtonHeight);

    public static RaisedButton SmallButton(string key, Face? face = null, Symbol? icon = null) =>
        Labelled(key, face ?? Face.Paper, icon, Theme.Strong, radius: 28).Sized(height: Theme.SmallButtonHeight);

    /// <param name="name">What the button does. It is not shown.</param>
    public static RaisedButton RoundButton(string name, Symbol icon, Face? face = null, float size = Theme.RoundButtonSize) =>
        new RaisedButton(face ?? Face.Pine, Shape.Pill, RoundLip, new(icon, Theme.Cream, size * 0.53f), label: null)
            .Named(name).Sized(size, size + RoundLip);

    public static RaisedButton BackButton() => RoundButton("Back", Icons.Back).With(it => it.IsBack = true);

    public static RaisedButton CloseButton() => RoundButton("Close", Icons.Close, Face.Paper, Theme.HitSize).With(it => it.IsBack = true);

    /// <summary>A button that is only its words, and perhaps an icon after them; red unless another colour is given.</summary>
    public static Tile Link(string key, SKColor? color = null, Symbol? icon = null) => new Tile(Theme.PictureShape)
    {
        new Row(Theme.TightGap, along: Align.Center)
        {
            Text(Theme.Strong, color ?? Theme.Red, key).OneLine(),
            icon is null ? null : new Icon(icon, color ?? Theme.Red, 40),
        },
    }.Named(key).Sized(height: Theme.HitSize).Padded(Theme.RowGap, 0);

    /// <summary>A text field under its label.</summary>
    public static Column Field(string key, Symbol? icon, out TextField field, bool isPassword = false) =>
        Captioned(key, field = new TextField(key, icon) { IsPassword = isPassword });

    public static Column Captioned(string key, SceneObject control) =>
        new(Theme.RowGap) { Text(Theme.Label, Theme.Ink, key).OneLine(), control };

    /// <summary>A dark pill with a number, such as a balance or a timer.</summary>
    public static Box Pill(SceneObject icon, out Text value) => new Box(Theme.Pine900, Shape.Pill)
    {
        new Row(Theme.RowGap) { icon, new Text(Theme.Counter, Theme.Cream).OneLine().As(out value) },
    }.Sized(height: 84).Padded(new Insets(18, 0, Theme.WideGap, 0));

    public static Image Coin(float size = 56) => Prop("Coin").Square(size);

    public static Image Diamond(float size = 56) => Prop("Diamond").Square(size);

    public static Icon LitStar(float size) => new(Icons.Star, Theme.BrassLip, size) { Fill = Theme.BrassFill };

    /// <summary>The mark of a chosen picture.</summary>
    public static Box TickDisc(float tickSize) =>
        new(Theme.Pine700, Shape.Pill, border: new(Theme.Paper, 5)) { new Icon(Icons.Tick, Theme.Paper, tickSize).At(Anchors.Center) };

    public static Image Prop(string name) => new(PropPicture(name));

    public static Sprite PropPicture(string name) => App.Assets.Sprite($"Props/{name}");

    public static Image Logo(float width) => new Image(App.Assets.Sprite("Logo")).Sized(width, width * 640 / 1400);

    public static Box Divider() => new Box(Theme.Line).Sized(height: 3);

    /// <summary>The mark of something new, for the top right corner of an icon or a round button.</summary>
    public static Box UnreadDot() =>
        new Box(Theme.Unread, Shape.Pill, border: new(Theme.Pine800, 4)).Square(32).At(Anchors.TopRight).Floating();

    public static SceneObject Spinner(SKColor? color = null, float size = 96)
    {
        var circle = new RadialFill(color ?? Theme.Brass, thickness: size / 8);
        return new SceneObject("Spinner") { circle, new Loading { LoadingCircle = circle } }.Square(size);
    }

    /// <summary>Covers the screen while the player must wait. It blocks at once, but a short wait is over before it shows.</summary>
    public static Modal BusyPanel() =>
        new Modal { new Box(Theme.Pine900, Theme.CardShape, Theme.FloatingShadow) { Spinner() }.Square(192) }
            .Named("Busy").With(it => it.Entrance = Theme.LateFadeIn);

    /// <summary>What a list shows while it has nothing to list.</summary>
    public static Column EmptyState(Symbol icon, string titleKey, string textKey = "") =>
        new Column(Theme.RowGap, Align.Center, Align.Center)
        {
            new Box(Theme.Sand, Theme.ArchShape) { new Icon(icon, Theme.Edge, 104).At(Anchors.Center, y: -12) }.Sized(200, 232),
            new Spacer(Theme.TightGap),
            Heading(titleKey).Centered(),
            Body(textKey).Colored(Theme.SoftInk).Centered(),
        }.Padded(Theme.FormGutter).With(it => it.IgnoresPointer = true);

    static RaisedButton Labelled(string key, Face face, Symbol? icon, TextStyle style, float radius) => new RaisedButton(
        face,
        Shape.Rounded(radius),
        Lip,
        icon is null ? null : new(icon, face.Ink, style.Size * 1.2f),
        Text(style, face.Ink, key).OneLine()).Named(key);
}
