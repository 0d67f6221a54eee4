/*
 * Builds the advertisement as one object tree and leaves its timing to an AdPlayback component.
 * Build lays out the poster, a header with the countdown and close button, and a foot with the
 * progress bar; countdown and bar come back through out variables, so that the playback can drive
 * them. Poster deals three different sample pictures, and Land gives photos and stars their
 * delayed entrances.
 */
namespace Trimora.Game.Engagement;

/// <summary>The shop's advertisement: three fresh cuts are dealt onto the counter, and a customer has the last word.</summary>
static class HouseAdView
{
    const float FootHeight = 400;
    /// <summary>
    /// Photos begin to land at 0.2, 0.75 and 1.3 seconds and take 0.4 each, so the last lies still
    /// at 1.7, before the first star sets off at PraiseAt.
    /// </summary>
    const float DealSeconds = 0.55f;
    const float PraiseAt = 2.1f;
    const int Samples = 12;

    public static SceneObject Build(Action earned, Action closed)
    {
        var close = Widgets.RoundButton("Skip the ad", Icons.Close, size: Theme.HitSize).With(it => it.IsBack = true);
        var ad = new Box(Theme.HeroFill)
        {
            new Sunburst(),
            new SceneObject { Poster() }.Inset(top: Theme.HeaderHeight, bottom: FootHeight + Theme.WideGap),
            new Row(Theme.RowGap)
            {
                Widgets.Text(Theme.Label, Theme.Mint, "Advertisement").OneLine(),
                new Spacer(),
                Widgets.Pill(new Icon(Icons.Clock, Theme.Brass), out var countdown),
                close,
            }.Sized(height: Theme.HeaderHeight).At(Anchors.Top, Theme.Gutter),
            Foot(out var progress),
        }.Named("Ad");

        // Digits of equal width keep the text from shifting as the seconds change.
        countdown.Style = Theme.Strong with { TabularFigures = true };
        var playback = new AdPlayback { Countdown = countdown, Progress = progress, Earned = earned, Closed = closed };
        // Skipping goes straight to Close, which reports closed but not earned; the reward is
        // called only when the count runs out.
        close.OnClick(playback.Close);
        return ad.With(playback).With(it => (it.Entrance, it.ClipsChildren) = (Theme.FadeIn, true));
    }

    static Fitted Poster()
    {
        // Taking the first three of the shuffled numbers 1 to 12 keeps a picture from appearing
        // twice. Each number needs its own Samples folder.
        int[] samples = [.. Enumerable.Range(1, Samples)];
        App.Random.Shuffle(samples);
        return new Fitted
        {
            new Row(Theme.TightGap) { Pole(), Widgets.Logo(720), Pole() }.At(Anchors.TopCenter),
            Photo(samples[0], "Sharp!", order: 0, width: 400, tilt: 9).At(Anchors.TopCenter, -285, 365),
            Photo(samples[1], "Fresh!", order: 1, width: 400, tilt: -8).At(Anchors.TopCenter, 285, 358),
            Photo(samples[2], "Fabulous!", order: 2, width: 390, tilt: 3).At(Anchors.BottomCenter, y: 10),
        }.Sized(1080, 1340).At(Anchors.Center);

        static Image Pole() => Widgets.Prop("Pole").Sized(150, 320);
    }

    static Box Photo(int sample, string captionKey, int order, float width, float tilt)
    {
        const float Margin = 20;
        const float CaptionHeight = 84;
        var picture = App.Assets.Sprite($"Samples/{sample}/Front");
        _ = picture.Prepare();
        // A card of width 400 is 484 high, which leaves the picture 360 by 380 above the caption.
        var photo = new Box(Theme.Paper, Theme.PictureShape, Theme.SheetShadow)
        {
            new Image(picture, Fit.Cover) { Shape = Shape.Rounded(12) }.Inset(Margin, Margin, Margin, CaptionHeight),
            Widgets.Heading(captionKey).OneLine().Centered().Sized(height: CaptionHeight).At(Anchors.Bottom, Margin),
        };
        photo.Rect.Rotation = tilt;
        photo.Entrance = Land(after: 0.2f + order * DealSeconds, fromScale: 1.5f);
        return photo.Sized(width, width + CaptionHeight);
    }

    static Box Foot(out ProgressBar progress) => new Box(Theme.Cream)
    {
        new SceneObject { new Awning() }.Sized(height: 0).At(Anchors.Top),
        new Column(Theme.RowGap, along: Align.Center)
        {
            new Row(Theme.TightGap, along: Align.Center) { Enumerable.Range(0, 5).Select(Star) },
            Widgets.Heading("“I came in for a trim and left a star.”").OneLine().Centered(),
            Widgets.Caption("Walk-ins welcome. Open whenever you are.").OneLine().Centered(),
        }.Inset(Theme.Gutter, Awning.Depth, Theme.Gutter, Theme.FormGutter),
        new ProgressBar().As(out progress).At(Anchors.Bottom, Theme.FormGutter, Theme.SectionGap),
    }.Sized(height: FootHeight).At(Anchors.Bottom);

    static Icon Star(int index) =>
        Widgets.LitStar(72).With(it => it.Entrance = Land(after: PraiseAt + index * 0.18f, fromScale: 2.2f));

    /// <summary>Stays out of sight for a while, then drops into place from close to the eye.</summary>
    static Motion Land(float after, float fromScale)
    {
        const float Seconds = 0.4f;
        return new(after + Seconds, progress =>
        {
            // Progress spans the wait and the drop together, so it is first turned back into
            // elapsed time. With after at 1.3 the whole lasts 1.7 seconds, and at 1.5 seconds the
            // easing is given 0.5.
            var landed = Eased.OutCubic((progress * (after + Seconds) - after) / Seconds);
            return new(Vector2.Zero, float.Lerp(fromScale, 1, landed), landed);
        });
    }

    /// <summary>Drawn smaller where its parent is too low for it.</summary>
    sealed class Fitted : SceneObject
    {
        /// <summary>
        /// Only heights are compared: the poster's 1340 in a parent 1005 high gives 0.75. The cap
        /// of 1 keeps it from growing in a taller one.
        /// </summary>
        protected override Pose Pose => base.Pose with { Scale = Math.Min(1, Parent!.Rect.Local.Height / Rect.Local.Height) };
    }
}
