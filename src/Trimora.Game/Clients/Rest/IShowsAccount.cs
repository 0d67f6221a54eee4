namespace Trimora.Game.Clients.Rest;

/// <summary>A part of the social scene that holds something of the signed-in account. Each one is told of a sign-out.</summary>
interface IShowsAccount
{
    /// <summary>Empties its lists and texts and closes its panels, so that the next account finds it as new.</summary>
    void ForgetAccount();
}
