/*
 * Applies the stored locale on start through the queue of LocaleChanger, and logs it once it is
 * set.
 */
namespace Trimora.Game.Frame;

/// <summary>Applies the stored language when its scene starts.</summary>
sealed class GameManager : LocaleChanger
{
    static readonly RunLocal<GameManager?> First = new();

    public static GameManager? instance => First.Value;

    public void SetLanguage() => ChangeLocale(Languages.StoredLocale);

    /// <summary>
    /// The first living manager stays the instance; a later one takes over only if that one is
    /// gone.
    /// </summary>
    protected override void OnCreate() => First.Value = First.Value.IfAlive() ?? this;

    protected override void OnStart() => SetLanguage();

    protected override void OnLocaleChanged(int localeID) => App.Log.Info($"language set to {localeID}");
}
