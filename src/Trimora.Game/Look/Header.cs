namespace Trimora.Game.Look;

/// <summary>The pine band at the top of a page, with its awning.</summary>
sealed class Header : Box
{
    /// <param name="back">What the back button does; null leaves the button out, for a caller that brings its own.</param>
    /// <param name="trailing">Stands at the right end of the title's line.</param>
    /// <param name="tabs">Stands below the title and makes the header higher.</param>
    public Header(string titleKey, Action? back = null, SceneObject? trailing = null, SceneObject? tabs = null)
        : base(Theme.HeaderFill)
    {
        const float ButtonRoom = Theme.Gutter + Theme.RoundButtonSize + Theme.Gap;
        Height = Theme.HeaderHeight + (tabs is null ? 0 : (tabs.Rect.FixedHeight ?? Tabs.Height) + Theme.WideGap);
        Title = Widgets.Title(titleKey).Colored(Theme.Cream).OneLine().Centered();
        Bar = new SceneObject("Bar")
        {
            Title.Inset(left: ButtonRoom, right: ButtonRoom),
            back is null ? null : Widgets.BackButton().OnClick(back).At(Anchors.CenterLeft, Theme.Gutter),
            trailing?.At(Anchors.CenterRight, Theme.Gutter),
        };
        Add(Bar.Sized(height: Theme.HeaderHeight).At(Anchors.Top));
        Add(tabs?.At(Anchors.Top, Theme.Gutter, Theme.HeaderHeight));
        Add(new Awning());
        this.Sized(height: Height).At(Anchors.Top);

        // Drawn over the body for its awning's sake, and read before it.
        ReadsFirst = true;
    }

    public float Height { get; }
    public Text Title { get; }

    /// <summary>The title's line, for further buttons.</summary>
    public SceneObject Bar { get; }
}
