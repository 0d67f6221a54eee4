using System.Collections.ObjectModel;

namespace Trimora.Game.Haircut;

/// <summary>Each character's set-up. A lookup always succeeds: a character without an entry gets the fallback.</summary>
sealed class ScreenshotTransformerTable(
    IDictionary<CharacterType, ScreenshotTransformer> _screenshotTransformerTable,
    ScreenshotTransformer _fallbackScreenTransformer)
    : ReadOnlyDictionary<CharacterType, ScreenshotTransformer>(_screenshotTransformerTable)
{
    public new ScreenshotTransformer this[CharacterType key] => base.TryGetValue(key, out var own) ? own : _fallbackScreenTransformer;

    /// <summary>
    /// Every customer is drawn on the same frame, so one set-up serves them all. It lifts them a little, to show the collar.
    /// </summary>
    public static ScreenshotTransformerTable Standard() => new(
        new Dictionary<CharacterType, ScreenshotTransformer>(),
        new BasicScreenshotTransformer { _mainCameraTranslation = new(0, 0.22f) });

    public new bool TryGetValue(CharacterType key, out ScreenshotTransformer value)
    {
        value = this[key];
        return true;
    }
}

/// <summary>The photo camera's render target on each platform.</summary>
sealed class PlatformTextureTable(IDictionary<PlatformID, Texture> _TextureTable) : ReadOnlyDictionary<PlatformID, Texture>(_TextureTable)
{
    /// <summary>Targets of twice the photo's size: scaling that down keeps fine strands from flickering into dots.</summary>
    public static PlatformTextureTable ForDesktops(int photoWidth, int photoHeight)
    {
        var target = new Texture(2 * photoWidth, 2 * photoHeight);
        return new(new Dictionary<PlatformID, Texture> { [PlatformID.Win32NT] = target, [PlatformID.Unix] = target });
    }
}
