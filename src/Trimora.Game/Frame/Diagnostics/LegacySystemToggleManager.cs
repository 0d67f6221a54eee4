using Trimora.Game.Utility;

namespace Trimora.Game.Frame;

/// <summary>Chooses between the two variants of the customer list.</summary>
sealed class LegacySystemToggleManager : SingletonComponent<LegacySystemToggleManager>
{
    public bool _IsLegacy { get; init; }

    public static bool IsLegacySystem() => instance._IsLegacy;

    public static bool IsNotLegacySystem() => !IsLegacySystem();

    protected override void OnCreate() => instance = this;
}
