namespace Trimora.Game.Look;

/// <summary>
/// Tells the player why a list is empty: there is nothing to show, or it could not be fetched, in which case the player can ask
/// again. While it loads, neither.
/// </summary>
sealed class ListStatus : Component
{
    /// <summary>After a restart the first requests are refused, and the silent sign-in repeats them: no cause for alarm.</summary>
    const float FailurePatience = 1.5f;

    bool hasArrived;
    float? failureTime;
    object? awaited;
    Action? retry;

    public required SceneObject List { get; init; }

    /// <summary>None leaves the list's place empty.</summary>
    public SceneObject? EmptyNotice { get; init; }

    public required SceneObject FailureNotice { get; init; }

    public bool HasFailed => failureTime is not null;
    public bool IsAwaited => !hasArrived && !HasFailed;

    /// <summary>Waits for the request given, if any. The failure of any other request in flight is no longer this list's.</summary>
    public void Await(object? request = null) => (hasArrived, failureTime, awaited, retry) = (false, null, request, null);

    public void Arrived() => (hasArrived, failureTime, awaited, retry) = (true, null, null, null);

    /// <summary>Says so if the request is the one awaited.</summary>
    /// <param name="again">Sends the request anew; the failure notice offers it.</param>
    public void Failed(object request, Action again)
    {
        if (request == awaited)
            (failureTime, retry) = (App.Time.Now, again);
    }

    public void Retry()
    {
        var again = retry;
        Await();
        again?.Invoke();
    }

    protected override void OnFrame()
    {
        var isEmpty = !List.Children.Any(child => child.Active);
        FailureNotice.Active = isEmpty && App.Time.Now - failureTime > FailurePatience;
        EmptyNotice?.Active = isEmpty && hasArrived && !FailureNotice.Active;
    }
}
