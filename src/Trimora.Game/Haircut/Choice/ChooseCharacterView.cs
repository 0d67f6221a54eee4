/*
 * Builds the screen on which a customer is picked. Build makes the page round an empty column and
 * gives ChooseCharacter two ways to fill it: a grid of arch tiles made at once, or a column of row
 * tiles that is ready only after its portraits are. Both lists draw on the same roster, and both
 * kinds of tile end in Choosing, which makes them clickable. The click then opens the resume
 * panel, which is built here as part of the same page.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

static class ChooseCharacterView
{
    const int Columns = 3;
    const float NameHeight = 72;
    const float RowPortraitWidth = 156;

    public static SceneObject Build(Roster roster)
    {
        var header = new Header("Who's next?");
        BackButton.AddTo(header, ScreenType.MainMenu);

        // Starts out empty; ChooseCharacter adds a list to it and destroys that list again.
        var list = new Column();
        var screen = new ChooseCharacter
        {
            VerticalLayoutGroup = list,
            SelectionPanel = () => new Grid(Columns, Theme.WideGap) { roster.Customers.Select(customer => Arch(customer, roster)) },
            CharactersHolderAddress = () => LoadOlderList(roster),
        };
        var page = new Page(header, Page.Scrolling(list)) { ResumeOrNewDesignView.Build(roster) };
        return ScreenItem.Build(ScreenType.ChooseCharacter, BackgroundType.Bricks, screen, page);
    }

    static Tile Arch(Customer customer, Roster roster)
    {
        var isPhoto = customer.CharacterType == CharacterType.Selfie;
        var name = roster.WriteName(Widgets.Strong().Colored(isPhoto ? Theme.Cream : Theme.Ink), customer.CharacterType);
        return new Tile(Theme.ArchShape, isPhoto ? Theme.Pine800 : Theme.Paper, Theme.CardShadow)
        {
            new Column
            {
                new CustomerPortrait(Shape.Arch(0)).Show(customer.CharacterType, roster).Aspect(CustomerPortrait.AspectRatio),
                name.OneLine().Centered().Sized(height: NameHeight).Padded(Theme.RowGap, 0),
            },
        }.Choosing(customer);
    }

    static async Task<SceneObject> LoadOlderList(Roster roster)
    {
        // A customer for whom no picture is found gives null, which OfType drops, so only real
        // sprites are waited for.
        var portraits = roster.Customers.Select(customer => CustomerPortrait.PictureOf(customer.CharacterType)).OfType<Sprite>();
        await Task.WhenAll(portraits.Select(portrait => portrait.Prepare()));
        return new Column(Theme.RowGap) { roster.Customers.Select(customer => Line(customer, roster)) }.With(new CharactersHolder());
    }

    static Tile Line(Customer customer, Roster roster) => new Tile(Theme.RowShape, Theme.Paper, Theme.CardShadow)
    {
        new Row(Theme.WideGap)
        {
            // The height follows from the width: 156 / (384 / 416) = 169.
            new CustomerPortrait(Theme.ArchShape).Show(customer.CharacterType, roster)
                .Sized(RowPortraitWidth, RowPortraitWidth / CustomerPortrait.AspectRatio),
            roster.WriteName(Widgets.Heading(), customer.CharacterType).Grow(),
            new Icon(Icons.Next, Theme.Edge),
        },
    }.Padded(Theme.Gap, Theme.RowGap).Choosing(customer);

    /// <summary>
    /// Both lists pass through here, so a tile acts the same in either. The customer's own gender
    /// goes along, since the click stores it as a flag.
    /// </summary>
    static Tile Choosing(this Tile tile, Customer customer) =>
        tile.Named(customer.CharacterType.ToString())
            .With(new CharacterItem { CharacterType = customer.CharacterType, Gender = customer.Gender });
}
