/*
 * Builds one coat of facial hair from the recipe: brows first, then the beard if there is one. All
 * share one seeded Random, so an added or reordered draw changes every hair after it.
 */
namespace Trimora.Art.Customers;

/// <summary>Grows everything on the face: brows, stubble, beard and moustache.</summary>
static class Whiskers
{
    public static Coat Grow(Bust bust)
    {
        var (recipe, random) = (bust.Recipe, new Random(bust.Recipe.Seed + 1));
        // Brows use this even when the beard has its own colour.
        var natural = new HairColour(recipe.Colour.Natural ?? recipe.Colour.Base) { Grey = recipe.Colour.Grey };
        var pigment = new Pigment(recipe.Beard?.Colour ?? natural, random);
        var beard = recipe.Beard is null ? null : new BeardGrower(bust, recipe.Beard);
        var coat = new Coat(pigment.Average, p => beard?.RootDensity(p) ?? 0, Gloss: .14f);

        Eyebrows.Grow(new(bust, coat, new(natural with { Grey = natural.Grey * .4f }, random), random));
        beard?.Grow(new(bust, coat, pigment, random));
        return coat;
    }
}
