using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

public class LoadingTests : HaircutTest
{
    readonly List<float> progress = [];
    int completions;

    [Fact]
    public void A_load_reports_rising_progress_and_completes_once_and_a_cached_one_at_once()
    {
        Choose(CharacterType.c3);
        Player.Wait(2);
        Assert.Equal((1, 2 / 15f, 1f), (completions, progress[0], progress[^2]));
        Assert.Equal(progress.Order(), progress);
        Assert.All(Controller.ExpressionMats, expression => Assert.NotNull(expression.Picture));

        Choose(CharacterType.c3);
        Assert.Equal((2, 15), (completions, progress.Count));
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

        Assert.Equal((3, afro), (completions, Player.HairPixels));
    }

    [Fact]
    public void Missing_and_broken_pictures_and_a_poor_outline_crash_nothing()
    {
        var front = Controller.InfoOf(CharacterType.c3).Front;
        (front.HairPath, front.SkinPath, front.WhiskersPath) = ("_s_/nothing.png", "_s_/catalogue.json", "http://127.0.0.1:1/beard.png");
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

        Controller.SideToTexture[SideType.Front].HairTexture.Reinitialize(4, 4);
        Player.Turn();
        Assert.Equal((true, 4), (Player.HairPixels > 0, Controller.SideToTexture[SideType.Front].HairTexture.Width));
    }

    void Choose(CharacterType type)
    {
        Player.Runtime.Work.Post(() => Controller.ChooseCharacter(type, () => completions++, reset: true, progress.Add));
        Player.Frame();
    }
}
