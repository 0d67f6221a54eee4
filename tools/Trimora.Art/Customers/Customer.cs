using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>The three layers of one side, and what they were painted on.</summary>
/// <param name="Beyond">Where the hair stands beyond the customer, for the game's curves of its alpha.</param>
sealed record SideArt(Surface Surface, Layer Skin, Layer Whiskers, Layer Hair, Polygon Scalp, byte[] Beyond)
{
    public Side Side => Surface.Camera.Side;
}

/// <summary>One recipe, sculpted and groomed once and then seen from four sides.</summary>
sealed class Customer
{
    readonly Bust bust;
    readonly Coat hair, whiskers;

    public Customer(Recipe recipe)
    {
        bust = new(recipe);
        hair = recipe.Hair.Grow(bust);
        whiskers = Whiskers.Grow(bust);
    }

    /// <summary>Draws the sides one at a time, since each takes much memory.</summary>
    public IEnumerable<SideArt> DrawSides()
    {
        yield return Dress(Render(bust, Side.Front));
        yield return Dress(Render(bust, Side.Back));

        // Teeth read as fangs in profile.
        var profile = Render(new Bust(bust.Recipe with { Mood = new(bust.Recipe.Mood.Smile) }), Side.Right);
        yield return Dress(profile);
        yield return Dress(profile.Mirrored());
    }

    static Surface Render(Bust bust, Side side) => new RayMarcher(bust, Camera.For(bust.Recipe, side)).Render();

    SideArt Dress(Surface bare)
    {
        Layer whiskersLayer = new StrandPainter(whiskers, bare).Paint();
        float Rooted(int i) => whiskersLayer.Pixels[i].W > .05f ? 0 : Step(-50, 10, bare.InScalp(i));
        float Hairline(int i) => whiskersLayer.Pixels[i].W > .05f ? 0 : Step(-14, 4, bare.InScalp(i));

        var surface = bare with { Skin = Stubble.Shave(bare.Skin, bare, hair.RootColour, Hairline) };
        var hairPainter = new StrandPainter(hair, surface);
        var hairLayer = hairPainter.Paint();
        var scalp = ScalpOutline.Trace(bust, surface.Camera, hairLayer, hairPainter.Drops);
        RootFlecks.Hide(whiskersLayer, surface, i => Step(0, .5f, whiskers.RootDensity(surface.PointAt(i))));
        RootFlecks.Hide(hairLayer, surface, Rooted);
        var skinLayer = FacePainter.Paint(surface, bust.Recipe.Mood);
        var beyond = StandingHair.Store(hairLayer, skinLayer);
        LooseEnds.Trim(hairLayer, scalp);
        return new(surface, skinLayer, whiskersLayer, hairLayer, scalp, beyond);
    }
}
