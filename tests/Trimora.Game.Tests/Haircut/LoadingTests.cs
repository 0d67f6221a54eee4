/*
 * Checks how a customer is loaded: the progress reported, when the completion callback runs, what
 * happens when another choice overtakes a load, and how bad pictures are survived. Loads are
 * posted to the runtime's work queue and run as frames pass, so the tests wait and then look at
 * the collected reports and completions. Both collections grow over all choices within a test and
 * are not reset between them.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

public class LoadingTests : HaircutTest
{
    readonly List<float> progress = [];
    int completions;

    /// <summary>
    /// The first report is already 2/12. Two overlays raise the total from 12 to 14 one at a time,
    /// which is why the second report is out of 13.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 12, new[] { 2 / 12f, 3 / 12f, 4 / 12f })]
    [InlineData(new[] { 0, 2 }, 14, new[] { 2 / 12f, 3 / 13f, 4 / 13f })]
    public void A_load_counts_face_overlays_as_it_asks_for_them_and_completes_once_before_its_expressions(
        int[] overlaid, int completingArrival, float[] firstReports)
    {
        var (customer, overlays) = (Controller.InfoOf(CharacterType.c3), overlaid.Cast<SideType>().ToArray());
        // Points the overlay at a picture the customer already has, so that it can be loaded.
        foreach (var side in overlays)
            customer.Side(side).HiResFacePath = customer.Side(side).SkinPath;

        var reportsAtCompletion = 0;
        Player.Runtime.Work.Post(() => Controller.ChooseCharacter(
            CharacterType.c3, () => (completions, reportsAtCompletion) = (completions + 1, progress.Count), reset: true, progress.Add));
        // The expressions arrive after the completion and account for the 3 further reports.
        Player.WaitUntil(() => Controller.ExpressionMats.All(expression => expression.Picture is not null));
        Player.Wait(1);

        Assert.Equal((1, completingArrival), (completions, reportsAtCompletion));
        Assert.Equal(firstReports, progress.Take(3));
        Assert.Equal(completingArrival + 3, progress.Count);
        // Reports start at 2/12, so index 10 is 12/12. One more report follows before completion,
        // which makes 12.
        Assert.Equal(1f, progress[completingArrival - 2]);
        Assert.Equal(progress.Take(completingArrival).Order(), progress.Take(completingArrival));
        Assert.Equal(overlays.Order(), Controller.HiResFaceCaches.Keys.Order());

        // Choosing the customer who is already loaded completes within a frame and reports no
        // progress.
        Choose(CharacterType.c3);
        Assert.Equal((2, completingArrival + 3), (completions, progress.Count));
    }

    [Fact]
    public void A_load_that_is_overtaken_leaves_none_of_its_pictures()
    {
        var afro = Player.HairPixels;
        Choose(CharacterType.c3);
        Player.Wait(0.1f);
        Choose(CharacterType.AfroFemale);
        Choose(CharacterType.AfroFemale);
        Player.Wait(2);

        // Overtaken or not, all three choices call back, but the hair is that of the last one.
        Assert.Equal((3, afro), (completions, Player.HairPixels));
    }

    [Fact]
    public void Missing_and_broken_pictures_and_a_poor_outline_crash_nothing()
    {
        var front = Controller.InfoOf(CharacterType.c3).Front;
        (front.HairPath, front.SkinPath, front.WhiskersPath) = ("_s_/nothing.png", "_s_/catalogue.json", "http://127.0.0.1:1/beard.png");
        // Three points are too few: the load puts an outline of 8 in their place. The front's
        // pictures are a missing file, a file that is no image and an address without an answer.
        front.HairFallsPath = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY];
        Choose(CharacterType.c3);
        Player.WaitUntil(() => completions == 1);
        Assert.Equal((true, 8), (Controller.HairTexture.IsEmpty, front.HairFallsPath.Count));

        foreach (var tool in (string[])["Scissors", "Colour", "Tattoo"])
        {
            Player.Tap(tool);
            CutAcross(row: 400);
            Player.Tap("Undo");
            Player.Shot("haircut/missing-pictures", afterSeconds: 0);
        }

        // Turning away from a 4 by 4 texture must neither fail nor resize it. The next side has
        // hair, since only the front's paths were spoilt.
        Controller.SideToTexture[SideType.Front].HairTexture.Reinitialize(4, 4);
        Player.Turn();
        Assert.Equal((true, 4), (Player.HairPixels > 0, Controller.SideToTexture[SideType.Front].HairTexture.Width));
    }

    void Choose(CharacterType type)
    {
        Player.Runtime.Work.Post(() => Controller.ChooseCharacter(type, () => completions++, reset: true, progress.Add));
        // The posted choice starts in this frame, so calls made one after another overtake each
        // other in order.
        Player.Frame();
    }
}
