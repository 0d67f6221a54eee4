/*
 * Builds the sheet of avatars and the SelectAvatar component behind it. An avatar's number is its
 * position: it picks the picture, the backdrop and the tick, and is what a click passes on.
 */
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Account;

static class AvatarPickerView
{
    /// <summary>
    /// Numbers run from 0 to 11, which fills three rows of four. SelectAvatar prepares as many
    /// pictures in advance.
    /// </summary>
    public const int Avatars = 12;
    const int Columns = 4;

    static SelectAvatar Picker => SocialUIManager.instance!.selectAvatar;

    /// <param name="profilePicture">Where the own profile shows the chosen avatar.</param>
    public static SceneObject Build(Image profilePicture, out SelectAvatar picker)
    {
        // The list is needed: a lazy query would make new ticks at each pass, and the picker would
        // switch others than those in the grid.
        var ticks = Enumerable.Range(0, Avatars).Select(_ => Tick()).ToList();
        var choices = new Grid(Columns, Theme.Gap) { ticks.Select(Choice) };
        var panel = Sheets.Titled("Choose your avatar", () => Picker.Panel.Active = false, choices);
        picker = new() { Panel = panel.Hidden(), PriflePicture = profilePicture, TickIcons = ticks };
        return new("Avatar picker") { panel, picker };
    }

    static Tile Choice(SceneObject tick, int number) => new Tile(Theme.ArchShape, Theme.Backdrop(number), Theme.CardShadow)
    {
        new Image(SelectAvatar.AvatarPicture(number), Fit.Cover) { Shape = Theme.ArchShape },
        tick,
    }.Named($"Avatar {number}").Aspect(0.88f).OnClick(() => Picker.SelectAvatarByIndex(number));

    static SceneObject Tick() => new SceneObject("Tick")
    {
        new Box(default, Theme.ArchShape, border: new(Theme.Brass, 10)),
        Widgets.TickDisc(44).Square(72).At(Anchors.BottomRight, -8, -8),
    }.Floating().Hidden();
}
