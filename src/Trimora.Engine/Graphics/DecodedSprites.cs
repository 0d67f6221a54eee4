namespace Trimora.Engine.Graphics;

/// <summary>The sprites that hold pixels. Beyond a budget, those not seen for longest give theirs up.</summary>
sealed class DecodedSprites
{
    const long BudgetBytes = 96 << 20;
    const float IdleSeconds = 4;

    readonly HashSet<Sprite> sprites = [];
    long drawnFrames;

    public void BeginFrame() => drawnFrames++;

    public void Touch(Sprite sprite) => (sprite.LastDrawnFrame, sprite.LastDrawnTime) = (drawnFrames, App.Time.Now);

    public void Add(Sprite sprite)
    {
        sprites.Add(sprite);
        Touch(sprite);
        var excess = sprites.Sum(held => held.DecodedBytes) - BudgetBytes;
        if (excess <= 0)
            return;

        // A frame may be half drawn, so what the previous one showed counts as on show too.
        foreach (var unseen in sprites.Where(held => held.LastDrawnFrame < drawnFrames - 1).OrderBy(held => held.LastDrawnFrame))
        {
            if (excess <= 0)
                break;

            excess -= unseen.DecodedBytes;
            Release(unseen);
        }
    }

    /// <summary>
    /// Frees the sprites not seen for a while, and the sizes that the others no longer draw at. Small ones are spared: they hold
    /// little, and decoding one takes a frame a millisecond or two where it comes back.
    /// </summary>
    public void ReleaseIdle()
    {
        ReleaseWhere(sprite => !sprite.IsSmall && sprite.LastDrawnFrame < drawnFrames && App.Time.Now - sprite.LastDrawnTime > IdleSeconds);
        foreach (var sprite in sprites)
            sprite.ReleaseOtherLevels();
    }

    public void ReleaseAll() => ReleaseWhere(_ => true);

    void ReleaseWhere(Func<Sprite, bool> condition) => sprites.Where(condition).ToList().ForEach(Release);

    void Release(Sprite sprite)
    {
        sprite.Release();
        sprites.Remove(sprite);
    }
}
