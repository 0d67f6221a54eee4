namespace Trimora.Game.Social.Designs;

/// <summary>Tells the player why a list is empty: there is nothing to show, or it could not be fetched. While it loads, neither.</summary>
sealed class ListStatus : Component
{
    /// <summary>After a restart the first requests are refused, and the silent sign-in repeats them: no cause for alarm.</summary>
    const float FailurePatience = 1.5f;

    bool hasArrived;
    float? failureTime;

    public required SceneObject List { get; init; }
    public required SceneObject EmptyNotice { get; init; }
    public required SceneObject FailureNotice { get; init; }

    public bool HasFailed => failureTime is not null;
    public bool IsAwaited => !hasArrived && !HasFailed;

    public void Await() => (hasArrived, failureTime) = (false, null);

    public void Arrived() => (hasArrived, failureTime) = (true, null);

    public void Failed() => failureTime = App.Time.Now;

    protected override void OnFrame()
    {
        var isEmpty = !List.Children.Any(child => child.Active);
        FailureNotice.Active = isEmpty && App.Time.Now - failureTime > FailurePatience;
        EmptyNotice.Active = isEmpty && hasArrived && !FailureNotice.Active;
    }
}
