using Trimora.Game.Frame;

namespace Trimora.Game.Clients.Rest;

/// <summary>The coins stored on this device, and the rewards that reach the account's balance on the server.</summary>
static class CoinBalance
{
    const string Key = "Coin";

    public static int Total
    {
        get => App.Stored.GetInt(Key);
        set => App.Stored.SetInt(Key, value);
    }

    static NetworkAPImanager Client => NetworkAPImanager.instance;

    /// <summary>Takes the server's balances as this device's.</summary>
    public static void StoreBalances(int coins, int diamonds)
    {
        Total = coins;
        App.Stored.SetInt(AccountKeys.Diamond, diamonds);
    }

    /// <summary>Writes a balance into the haircut's top bar, for whoever has just changed it.</summary>
    public static void ShowInHaircut(string balance) => white.pages.Provider<IShowsCoins>().ShowCoins(balance);

    /// <summary>Saves as well, so that whatever marks the reward as paid reaches the disk together with the coins.</summary>
    public static void Pay(int reward)
    {
        App.Stored.Increment(Key, reward);
        App.Stored.Save();
    }

    /// <summary>
    /// Runs <paramref name="pay"/> once the stored balance is the account's own. Until the own profile has arrived, the stored
    /// balance may be another account's, and the next fetch would replace whatever was added to it, so the profile is fetched
    /// first; when that fails, nothing is paid and the player is told to try again.
    /// </summary>
    public static void WhenOwn(Action pay)
    {
        if (Client.HasOwnBalances || Client.Token == "")
            pay();
        else
            Client.FetchUserData(done: pay, error: () => Notices.Show("Error", "Something went wrong. Please try again."));
    }

    /// <summary>Pays a reward and sends the new total to the server, so that the next profile fetch does not take it back.</summary>
    public static void Earn(int reward)
    {
        Pay(reward);
        Client.CallUpdateData("coins", Total);
    }
}
