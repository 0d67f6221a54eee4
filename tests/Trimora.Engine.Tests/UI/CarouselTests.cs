/*
 * Checks that a carousel comes to rest with the right page in the middle of the 1080 wide screen
 * after a swipe, a removal or a spell of being hidden. The pages are buttons that count clicks, so
 * a swipe that also lands as a tap is noticed.
 */
namespace Trimora.Engine.Tests;

public class CarouselTests : EngineTest
{
    readonly List<CountingButton> pages = [new(), new(), new()];
    readonly Carousel carousel;

    public CarouselTests() => carousel = Show(new Carousel(pageWidth: 0.8f, spacing: 20) { pages });

    /// <summary>
    /// 200 to the left in two seconds is neither far nor quick enough, 600 is far enough, and 200
    /// in 0.1 seconds is quick enough. 150 to the right finds no page before the first.
    /// </summary>
    [Theory]
    [InlineData(-200, 2, 0)]
    [InlineData(-600, 2, 1)]
    [InlineData(-200, 0.1f, 1)]
    [InlineData(150, 0.1f, 0)]
    public void A_long_or_quick_swipe_turns_one_page_and_any_other_snaps_back(float distance, float seconds, int page)
    {
        Driver.Drag(new(800, 960), new(800 + distance, 960), seconds);
        Driver.Wait(1);

        AssertRestsOn(pages[page]);
        Assert.Equal((page, 0), (carousel.Page, pages.Sum(button => button.Clicks)));
    }

    [Fact]
    public void Removing_an_earlier_page_keeps_the_present_one_and_removing_that_shows_its_neighbour()
    {
        carousel.GoTo(2);
        carousel.RemovePage(0);
        Driver.Wait(1);
        AssertRestsOn(pages[2]);

        // Index 1 now means pages[2], which moved down from 2 when the first page went, so only
        // pages[1] is left.
        carousel.RemovePage(1);
        Driver.Wait(1);
        AssertRestsOn(pages[1]);
    }

    [Fact]
    public void A_carousel_that_is_hidden_in_mid_turn_comes_back_on_its_page()
    {
        carousel.GoTo(1);
        Driver.Wait(0.05f);
        carousel.Active = false;
        Driver.Wait(1);
        carousel.Active = true;
        Driver.Frame();

        AssertRestsOn(pages[1]);
    }

    static void AssertRestsOn(SceneObject page) => Assert.Equal(540, Middle(page).X, tolerance: 0.01f);
}
