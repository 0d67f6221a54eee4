/*
 * Bakes the pictures of each customer in the cast, then a catalogue of them. A customer's job
 * writes each side's layers as they are drawn and keeps just the scalp outlines, which it stores
 * as JSON at the end. The catalogue job reads those outlines back, so it has to come after.
 */
namespace Trimora.Art.Customers;

static class CustomerJobs
{
    /// <summary>The catalogue reads back each customer's scalp outlines, which follow the hair that was drawn.</summary>
    public static IEnumerable<BakeJob> All =>
    [
        .. Cast.Everyone.Select(recipe => new BakeJob($"Customers/{recipe.Type}", content => Bake(recipe, content))),
        new("Catalogue", content => content.Bytes("catalogue.json", Catalogue.ToJson(content))) { After = ["Customers"] },
    ];

    static void Bake(Recipe recipe, ContentWriter content)
    {
        Dictionary<Side, Polygon> scalps = [];
        // The sides are drawn as the loop asks for them, so one is written before the next is
        // rendered; a list would hold all their layers in memory.
        foreach (var art in new Customer(recipe).DrawSides())
        {
            scalps[art.Side] = art.Scalp;
            if (recipe == Cast.Selfie)
                WriteHairOnly(recipe, art, content);
            else
                WriteLayers(recipe, art, content);

            if (art.Side == Side.Front && Cast.SelfieStyles.Contains(recipe))
                content.Save(CharacterFiles.Style(recipe), Photographer.OnMannequin(art));
            Showcase.Write(recipe, art, content);
        }

        content.Bytes(CharacterFiles.Scalps(recipe), Catalogue.ScalpsToJson(scalps));
    }

    static void WriteHairOnly(Recipe recipe, SideArt art, ContentWriter content)
    {
        // Nothing is painted on this layer, so any whiskers that were grown are left out.
        content.Save(CharacterFiles.Whiskers(recipe, art.Side), new Layer().ToImage());
        SaveHair(recipe, art, content);
    }

    static void SaveHair(Recipe recipe, SideArt art, ContentWriter content)
    {
        content.Save(CharacterFiles.Hair(recipe, art.Side), art.Hair.ToImage(grainy: true));
        content.Save(CharacterFiles.HairBeyond(recipe, art.Side), StandingHair.ToImage(art.Beyond));
    }

    static void WriteLayers(Recipe recipe, SideArt art, ContentWriter content)
    {
        content.Save(CharacterFiles.Skin(recipe, art.Side), art.Skin.ToImage());
        content.Save(CharacterFiles.Whiskers(recipe, art.Side), art.Whiskers.ToImage(grainy: true));
        SaveHair(recipe, art, content);
        // Portrait and expressions come from the front alone. An expression's file number is its
        // place in Expression.All, so reordering that renames pictures.
        if (art.Side != Side.Front)
            return;

        content.Save(CharacterFiles.Portrait(recipe), Photographer.Portrait(art));
        foreach (var (index, expression) in Expression.All.Index())
            content.Save(CharacterFiles.Expression(recipe, index), expression.Draw(art.Surface));
    }
}
