namespace Trimora.Game.Haircut;

/// <summary>Who can sit in the chair: first the player's own photo, then the catalogue's customers.</summary>
sealed class Roster(IEnumerable<Customer> customers)
{
    public List<Customer> Customers { get; } = [new(CharacterType.Selfie, "Your photo", CharacterType.Male), .. customers];

    public int PlaceOf(CharacterType type) => Customers.FindIndex(customer => customer.CharacterType == type);

    /// <summary>A customer's name is the same in every language; the label of the player's photo is not.</summary>
    public Text WriteName(Text label, CharacterType type)
    {
        var name = Customers[PlaceOf(type)].Name;
        return type == CharacterType.Selfie ? label.Localised(name) : label.Showing(name);
    }
}
