using Trimora.Game.Frame;

namespace Trimora.Game.Engagement;

/// <summary>The rating page's entry in the gameplay scene's registry.</summary>
static class RateUsPages
{
    extension(pages registry)
    {
        public RateUs RateUs => registry.Entry<RateUs>();
    }
}
