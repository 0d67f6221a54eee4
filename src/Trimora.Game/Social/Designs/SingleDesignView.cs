/*
 * Builds the view of one design and returns its behaviour, placed on a separate object with the
 * page as its panel.
 */
namespace Trimora.Game.Social.Designs;

static class SingleDesignView
{
    public static GetOneDesign Build()
    {
        // Declared ahead of the page because the closing callback captures it.
        GetOneDesign view = null!;
        var page = PostCardView.FullView(() => view.ClearUserDesigns(), out var cardParent, out var status);
        view = new()
        {
            FeaturePostFullView = page,
            StoryPostParent = cardParent,
            StoryPostTemplate = () => PostCardView.ForFeed(opensOwner: false),
            Status = status,
        };
        return view.On("Single design", page);
    }
}
