using Material.Icons;

namespace Trimora.Game.Social.Account;

/// <summary>A form's short message. It floats at the foot of the screen, so that nothing moves when it comes and goes.</summary>
sealed class Banner : Box
{
    readonly Icon icon = new(Icons.Tick, Theme.Paper, 56);
    readonly Text text = Widgets.Strong().Colored(Theme.Paper).With(it => it.MaxLines = 4);

    public Banner()
        : base(default, Shape.Rounded(60), Theme.SheetShadow)
    {
        Add(new Row(Theme.Gap, along: Align.Center) { icon, text });
        IgnoresPointer = true;
        this.At(Anchors.Bottom, Theme.Gutter, Theme.Gutter).Padded(Theme.Gutter, Theme.WideGap).Hidden();
    }

    /// <summary>The message may be the server's, so it is translated only if the table has it.</summary>
    public void Show(string message, bool isGoodNews = false)
    {
        text.LocaliseIfKnown(message);
        (Fill, Border) = isGoodNews ? (Theme.Pine900, new Border(Theme.Brass, 3)) : (Theme.RedLip, new(Theme.Red, 3));
        (icon.Symbol, icon.Color) = isGoodNews ? (Icons.Tick, Theme.Brass) : (MaterialIconKind.AlertCircleOutline, Theme.Paper);
        Active = true;
        Play(Theme.ScreenEntrance);
    }
}
