namespace Trimora.Game.Frame;

/// <summary>A short message that stays for three seconds and fades over one more.</summary>
sealed class Toast : Component
{
    const float ShowSeconds = 3;

    float timeOfShowToast;
    bool showingToast;

    public required Text Title { get; init; }
    public required Text Text { get; init; }
    public required SceneObject ToastHolder { get; init; }

    /// <summary>Replaces any toast on show. Both texts are translated if the string table has them.</summary>
    public void ShowToast(string title, string text)
    {
        Title.LocaliseIfKnown(title);
        Text.LocaliseIfKnown(text);
        ToastHolder.Alpha = 1;
        ToastHolder.Active = showingToast = true;
        timeOfShowToast = App.Time.Now;
    }

    protected override void OnFrame()
    {
        if (!showingToast)
            return;

        ToastHolder.Alpha = 1 - (App.Time.Now - ShowSeconds - timeOfShowToast);
        if (ToastHolder.Alpha == 0)
            ToastHolder.Active = showingToast = false;
    }
}
