using Trimora.Game.Haircut;

namespace Trimora.Testing;

/// <summary>Places on a customer are given as in the customer's pictures: a column and a row from the top left, out of 1024.</summary>
static class HaircutShortcuts
{
    public const int PictureSide = 1024;

    extension(Player player)
    {
        public CutHair Haircut => player.Pages.CutHair;

        /// <summary>How many pixels of the side on show count as hair.</summary>
        public int HairPixels => player.Haircut.HairTexture.Pixels.ToArray().Count(pixel => pixel.a > HairFalls.AlphaLock);

        /// <summary>From the social scene or the main menu to a haircut, with the tool bar open.</summary>
        public void StartHaircut(CharacterType customer, bool resume = false)
        {
            if (player.Runtime.Stage.ActiveScene != Game.Frame.SceneNames.Gameplay)
                player.OpenMainMenu();

            player.Tap("Play");
            player.Tap($"{customer}");
            player.Tap(resume ? "Resume" : "New design");
            player.WaitUntil(() => player.CanTap("Take photos"));
            player.Tap("Pick a tool");
        }

        /// <summary>Where on the screen a place on the customer is just now.</summary>
        public Vector2 OnCustomer(float column, float row) => Vector2.Transform(
            new Vector2(column / PictureSide - 0.5f, 0.5f - row / PictureSide) * CharacterLayers.QuadSide,
            player.Haircut.CharacterHolder.Rect.ToScreen);

        /// <summary>Drags through places on the customer.</summary>
        public void Stroke(float seconds, params (float Column, float Row)[] places) =>
            player.Drag([.. places.Select(place => player.OnCustomer(place.Column, place.Row))], seconds);

        /// <summary>Turns one side on, once the last turn is far enough back.</summary>
        public void Turn(string arrow = "Turn right")
        {
            player.Wait(0.35f);
            player.Tap(arrow);
        }

        /// <summary>Picks on the open colour picker. All three run from 0 to 1.</summary>
        public void PickColour(float hue, float saturation, float brightness)
        {
            player.Tap(Within("Hue", new(hue, 0.5f)));
            player.Tap(Within("Shade", new(saturation, brightness)));

            Vector2 Within(string name, Vector2 share)
            {
                var area = player.Shown(name).Single().Rect.ScreenBounds.Inflate(-0.5f);
                return area.Min + area.Size * share;
            }
        }
    }
}
