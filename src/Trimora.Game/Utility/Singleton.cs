namespace Trimora.Game.Utility;

/// <summary>Gives a plain class one shared instance, created on first use.</summary>
class Singleton<T>
    where T : class, new()
{
    static readonly RunLocal<T> _instance = new(() =>
    {
        App.Log.Error($"{typeof(T).Name} could not be found! Creating a dummy to prevent a crash.");
        return new();
    });

    public static T instance
    {
        get => _instance.Value;
        set => _instance.Value = value;
    }
}
