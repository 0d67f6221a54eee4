using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

/// <summary>A player with a customer in the chair and the tool bar open.</summary>
public abstract class HaircutTest : IDisposable
{
    private protected HaircutTest(CharacterType customer = CharacterType.AfroFemale) => Player.StartHaircut(customer);

    protected Player Player { get; } = Player.Start();

    private protected CutHair Controller => Player.Haircut;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A layer's pixel, by its place in the customer's pictures.</summary>
    protected static ColorARGB32 PixelOf(Texture layer, int column, int row) => layer.At(new Vector2(column + 0.5f, 1023.5f - row) / 1024);

    protected ColorARGB32 HairAt(int column, int row) => PixelOf(Controller.HairTexture, column, row);

    /// <summary>Covers the side on show with plain hair, so that a test does not hang on how a customer is drawn.</summary>
    protected void GrowHairEverywhere()
    {
        Controller.HairTexture.CopyFrom(Texture.Solid(new(40, 30, 20), 1024, 1024));
        Controller.RestartUndo();
    }

    /// <summary>How many texels of a column have lost some of their alpha.</summary>
    protected int CutInColumn(int column) => Enumerable.Range(0, 1024).Count(row => HairAt(column, row).a < byte.MaxValue);

    protected void Hold(string button, float seconds)
    {
        var point = Player.Control<Button>(button).Rect.ScreenBounds.Center;
        Player.MouseDown(point);
        Player.Wait(seconds);
        Player.MouseUp(point);
    }

    /// <summary>Takes the crown off the afro.</summary>
    protected void CutAcross(float row = 140) => Player.Stroke(0.1f, (240, row), (984, row), (40, row));
}
