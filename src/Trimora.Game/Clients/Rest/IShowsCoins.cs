namespace Trimora.Game.Clients.Rest;

/// <summary>The part of the gameplay scene that shows the coin balance: the haircut's top bar.</summary>
interface IShowsCoins
{
    void ShowCoins(string balance);
}
