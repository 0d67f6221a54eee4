namespace Trimora.Game.Engagement;

/// <summary>The coins stored on this device.</summary>
static class CoinBalance
{
    const string Key = "Coin";

    public static int Total
    {
        get => App.Stored.GetInt(Key);
        set => App.Stored.SetInt(Key, value);
    }

    /// <summary>Saves as well, so that whatever marks the reward as paid reaches the disk together with the coins.</summary>
    public static void Pay(int reward)
    {
        App.Stored.Increment(Key, reward);
        App.Stored.Save();
    }
}
