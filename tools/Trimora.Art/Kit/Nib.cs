namespace Trimora.Art.Kit;

static class Nib
{
    /// <summary>Sets the paint to draw lines of this width with round ends and corners.</summary>
    public static SKPaint RoundNib(this SKPaint paint, float width)
    {
        paint.IsStroke = true;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }
}
