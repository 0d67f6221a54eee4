namespace Trimora.Game.Haircut;

/// <param name="Components">The points of each group.</param>
/// <param name="pixelsOn">For each pixel, whether it belongs to a group.</param>
sealed record ConnectedComponentInfo(List<SKPointI>[] Components, bool[] pixelsOn);

// The older detection works on a copy, point by point. It takes only the alpha of what it removes, and lets hair fall for every tool.
sealed partial class HairFalls
{
    void DetectFallingHairNowOld()
    {
        var colors = HairTex.Clone();
        var found = GetConnectedComponentsOld(colors);
        for (var i = 0; i < found.pixelsOn.Length; i++)
        {
            if (!found.pixelsOn[i])
                colors.Pixels[i].a = 0;
        }

        var toScalp = TexelToScalp();
        var loose = found.Components.Where(group => !TouchesScalpOld(group, toScalp)).SelectMany(group => group).ToList();
        App.Log.Info($"Old: {loose.Count}, colors : {colors.Pixels.Length}");
        if (SkipCut)
            return;

        GetRidOfHairOld(loose, colors);
        HairTex.CopyFrom(colors);
    }

    static ConnectedComponentInfo GetConnectedComponentsOld(Texture colors)
    {
        // No alpha is exactly 0.05, and the first one above it is the lock itself.
        var fresh = new ConnectedHair();
        fresh.Label(colors.Pixels, colors.Width, colors.Height, AlphaLock - 1, claimsBorderline: false);
        App.Log.Error($"old label {fresh.Claimed.Length}");
        App.Log.Error($"old label final {fresh.GroupCount}");

        var found = new ConnectedComponentInfo(new List<SKPointI>[fresh.GroupCount], new bool[colors.Pixels.Length]);
        for (var i = 0; i < fresh.GroupCount; i++)
        {
            found.Components[i] =
            [
                .. from run in fresh.Group(i).ToArray()
                   from x in Enumerable.Range(run.Start, run.Length)
                   select new SKPointI(x, run.Y),
            ];
            found.Components[i].ForEach(point => found.pixelsOn[point.X + point.Y * colors.Width] = true);
        }

        return found;
    }

    bool TouchesScalpOld(List<SKPointI> group, Matrix3x2 toScalp)
    {
        for (var i = 0; i < group.Count; i += RandomStride(group.Count))
        {
            if (polygon.Contains(Vector2.Transform(new(group[i].X, group[i].Y), toScalp)))
                return true;
        }

        return false;
    }

    void GetRidOfHairOld(List<SKPointI> loose, Texture colors)
    {
        App.Log.Info("Component ");
        PixelTable.Clear();
        loose.ForEach(point => PixelTable.Add(new PixelRun(point.Y, point.X, point.X + 1)));
        HairParticleSystem.showHairParticle(loose.Count, colors.Pixels, colors.Width, colors.Height, hair);
        loose.ForEach(point => colors[point.X, point.Y].a = 0);
    }
}
