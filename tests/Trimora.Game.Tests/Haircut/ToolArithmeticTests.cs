/*
 * Pins down the number rules behind the tools: slider steps, fade strength, which hits leave a
 * stamp and how stored hair alpha is shown. The functions are called directly, without a player,
 * so a failure points at the arithmetic itself.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

public class ToolArithmeticTests
{
    [Fact]
    public void Sliders_round_halves_to_even_and_change_size_exactly_at_their_marks()
    {
        // The results fit five minus the slider, rounded: 2.5 goes down to 2 and 3.5 goes up to 4,
        // both to the even neighbour.
        Assert.Equal([0, 2, 4, 5], new[] { 5, 2.5f, 1.5f, 0 }.Select(SliderSteps.Size));
        Assert.Equal([2, 1, 1, 0], new[] { 0.59f, 0.6f, 1.19f, 1.2f }.Select(SliderSteps.FadeSize));
    }

    /// <summary>
    /// Scales 600 and 601 lie on either side of a step: a slider at 0.06 keeps three quarters of
    /// its value at 600 and half at 601.
    /// </summary>
    [Theory]
    [InlineData(0.08f, 109, 0.08f)]
    [InlineData(0.098f, 600, 0.049f)]
    [InlineData(0.06f, 600, 0.045f)]
    [InlineData(0.06f, 601, 0.03f)]
    public void The_fade_weakens_as_the_customer_grows(float slider, float scale, float opacity) =>
        Assert.Equal(opacity, SliderSteps.FadeOpacity(slider, scale), tolerance: 1e-6f);

    /// <summary>
    /// The first number is the size and the rest are the hits expected to stamp, so size 0 stamps
    /// at 0, 7 and 14.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7, 14)]
    [InlineData(1, 0, 13)]
    [InlineData(2, 0, 19)]
    [InlineData(4, 0, 19)]
    public void The_fade_stamps_only_a_few_hits_of_each_cycle(int size, params int[] stamped) =>
        Assert.Equal(stamped, Enumerable.Range(0, StrokeSpacing.HitCycle).Where(hit => StrokeSpacing.IsStamped(ToolType.Fade, size, hit)));

    [Theory]
    [InlineData(200, 0, 200)]
    [InlineData(13, 15, 13)]
    [InlineData(26, 15, 129)]
    [InlineData(40, 15, 255)]
    [InlineData(100, 15, 255)]
    [InlineData(100, 8, 183)]
    [InlineData(255, 8, 255)]
    public void Hair_shows_its_alpha_over_the_customer_and_firm_hair_as_solid_beyond(int stored, int curve, int shown) =>
        Assert.Equal(shown, HairAlpha.Shown(stored, curve));

    [Fact]
    public void The_least_alpha_stored_for_a_look_shows_it_and_no_less_alpha_would()
    {
        foreach (var curve in Enumerable.Range(0, HairAlpha.Curves))
        {
            foreach (var shown in Enumerable.Range(0, 256))
            {
                // Trying the alpha just below is enough as long as Shown does not fall when the
                // stored alpha grows. On curve 15 a stored 40 shows 255, so the least for 255 is
                // at most 40 there.
                var least = HairAlpha.Least(shown, curve);
                Assert.True(HairAlpha.Shown(least, curve) >= shown && (least == 0 || HairAlpha.Shown(least - 1, curve) < shown));
            }
        }
    }
}
