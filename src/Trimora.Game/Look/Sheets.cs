namespace Trimora.Game.Look;

static class Sheets
{
    /// <summary>A sheet with a title and a close button, over a scrim that closes it too.</summary>
    public static Modal Titled(string titleKey, Action close, SceneObject content) => new(close)
    {
        new Sheet
        {
            new Column(Theme.WideGap)
            {
                new Row(Theme.Gap) { Widgets.Title(titleKey).OneLine().Grow(), Widgets.CloseButton().OnClick(close) },
                content,
            },
        },
    };
}
