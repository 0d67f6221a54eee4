namespace Trimora.Game.Haircut;

/// <summary>The customer last picked, as the stored settings have it.</summary>
static class ChosenCharacter
{
    const string Key = PaintGlassScaler.CharacterKey;

    public static string Name => App.Stored.GetString(Key);

    public static CharacterType Type
    {
        get => Enum.TryParse<CharacterType>(Name, out var type) ? type : default;
        set => App.Stored.SetString(Key, value.ToString());
    }

    /// <summary>Reads the choice at the moment it takes effect, and notes it in the log.</summary>
    public static CharacterType Assign()
    {
        App.Log.Info($"CharacterType assigned successfully: {Type}");
        return Type;
    }
}
