namespace Trimora.Engine.Routines;

sealed class Scheduler
{
    readonly List<Routine> routines = [];

    /// <summary>Runs the routine up to its first wait at once.</summary>
    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        Advance(routine, ifDueAtEndOfFrame: null);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // Routines started on the way land behind `known` and wait for the next pass.
        var known = routines.Count;
        for (var i = 0; i < known; i++)
        {
            if (routines[i].IsRunning)
                Advance(routines[i], endOfFrame);
        }

        for (var i = routines.Count - 1; i >= 0; i--)
        {
            var routine = routines[i];
            if (routine.IsRunning)
                continue;

            routines.RemoveAt(i);
            App.Log.Guard(routine, static ended => ended.Release());
        }
    }

    static void Advance(Routine routine, bool? ifDueAtEndOfFrame)
    {
        try
        {
            if (ifDueAtEndOfFrame is not { } endOfFrame || routine.IsDue(App.Time, endOfFrame))
                routine.Advance(App.Time);
        }
        catch (Exception exception)
        {
            routine.Stop();
            App.Log.Exception(exception);
        }
    }
}
