namespace Trimora.Desktop;

static class Product
{
    public const string Name = "Trimora Star";

    /// <summary>What the system's keyring and window manager know the game by.</summary>
    public const string Identifier = "trimora-star";

    public static string Version => typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
