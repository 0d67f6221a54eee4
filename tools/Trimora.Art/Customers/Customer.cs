using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>The three layers of one side, and what they were painted on.</summary>
sealed record SideArt(Surface Surface, Layer Skin, Layer Whiskers, Layer Hair, Polygon Scalp)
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

    SideArt Dress(Surface surface)
    {
        var scalp = ScalpOutline.Trace(bust, surface.Camera);
        Layer whiskersLayer = new StrandPainter(whiskers, surface).Paint(), hairLayer = new StrandPainter(hair, surface).Paint();
        RootFlecks.Hide(whiskersLayer, surface, i => Step(0, .5f, whiskers.RootDensity(surface.PointAt(i))));
        RootFlecks.Hide(hairLayer, surface, i => whiskersLayer.Pixels[i].W > .05f ? 0 : Step(-50, 10, bust.InScalp(surface.PointAt(i))));
        LooseEnds.Trim(hairLayer, scalp);
        return new(surface, FacePainter.Paint(surface, bust.Recipe.Mood), whiskersLayer, hairLayer, scalp);
    }
}
