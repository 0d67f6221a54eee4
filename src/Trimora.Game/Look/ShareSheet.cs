using Material.Icons;

namespace Trimora.Game.Look;

/// <summary>The desktop's share sheet, above every scene: the text can be copied, and the file shown in its folder.</summary>
static class ShareSheet
{
    const float PreviewHeight = 480;

    static readonly RunLocal<SceneObject?> OnShow = new();

    /// <param name="text">Without one, the subject is what gets copied.</param>
    /// <param name="file">The path of a picture. One that does not exist is left out.</param>
    public static void Open(string subject, string text = "", string? file = null)
    {
        Close();
        App.Stage.Kept.Add(OnShow.Value = Build(subject, text, File.Exists(file) ? file : null));
    }

    public static void Close() => OnShow.Value?.Destroy();

    static SceneObject Build(string subject, string text, string? file) => Sheets.Titled("Share", Close, new Column(Theme.Gap)
    {
        new Card
        {
            new Column(Theme.RowGap)
            {
                file is null ? null : new Image(Sprite.FromFile(file)).Sized(height: PreviewHeight),
                Widgets.Strong().Showing(subject).Ellipsized(lines: 2),
                text == "" ? null : Widgets.Body().Showing(text).Ellipsized(lines: 6),
            },
        },
        new Spacer(0),
        file is null ? null : FolderButton(file),
        CopyButton(text == "" ? subject : text, file is null ? Face.Red : Face.Paper),
    }).Named("Share sheet");

    static RaisedButton FolderButton(string file) =>
        Widgets.Button("Show in folder", icon: MaterialIconKind.FolderOutline).OnClick(() => App.Device.ShowInFolder(file));

    static RaisedButton CopyButton(string text, Face face) =>
        Widgets.Button("Copy text", face, MaterialIconKind.ContentCopy).As(out var button).OnClick(() =>
        {
            App.Device.Clipboard = text;
            button.Label!.Localise("Copied");
            button.Icon!.Symbol = Icons.Tick;
        });
}
