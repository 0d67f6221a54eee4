namespace Trimora.Testing;

public partial class Driver
{
    /// <summary>The texts that are shown and that no panel covers, scrolled into view or not.</summary>
    public IEnumerable<string> VisibleTexts => Readable().Select(text => text.Value).Where(value => value != "");

    /// <summary>Whether a readable text has this table key or this value.</summary>
    public bool Sees(string text) => Readable().Any(shown => shown.Key == text || shown.Value == text);

    public void WaitFor(string text, float atMostSeconds = 20) => WaitUntil(() => Sees(text), atMostSeconds, $"the text \"{text}\"");

    /// <summary>Whether a control with this name or label is enabled and can be got at.</summary>
    public bool CanTap(string label) => Usable<Control>(label) is not null;

    /// <summary>The first such object or component in the scene, hidden or not.</summary>
    public T Find<T>()
        where T : class => Runtime.Stage.Find<T>() ?? throw Failure($"There is no {typeof(T).Name}.");

    /// <summary>The shown objects with this name.</summary>
    public List<SceneObject> Shown(string name) => [.. Shown<SceneObject>().Where(found => found.Name == name)];

    /// <summary>The translated texts on show that do not fit.</summary>
    public IEnumerable<string> CutOffTexts() =>
        Readable().Where(text => text.Key is not null && text.IsTruncated).Select(text => text.Value);

    /// <summary>Waits until the control with this name or label can be used.</summary>
    public T Control<T>(string label)
        where T : Control
    {
        T? found = null;
        if (TryWaitUntil(() => (found = Usable<T>(label)) is not null, seconds: 15))
            return found!;

        var reason = Labelled<T>(label).LastOrDefault() is not { } unusable ? "not shown"
            : !unusable.IsInteractable ? "disabled"
            : $"covered by {Runtime.Input.HitTest(unusable.Rect.ScreenBounds.Center)}";
        throw Failure($"\"{label}\" is {reason}.");
    }

    /// <summary>A text is covered when the pointer would land on something that is drawn after it, away from any list's edge.</summary>
    static bool IsUncovered(Text text, Dictionary<SceneObject, int> order)
    {
        var list = text.FindAbove<ScrollView>();
        var hit = App.Input.HitTest(text.Rect.ScreenBounds.Center);
        return list is not null ? Reach.CanGetAt(list) : hit is null || order[hit] <= order[text];
    }

    IEnumerable<Text> Readable()
    {
        var order = Shown<SceneObject>().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return order.Keys.OfType<Text>().Where(text => IsUncovered(text, order));
    }

    IEnumerable<T> Shown<T>()
        where T : SceneObject
    {
        var found = new List<T>();
        Collect(Runtime.Stage.Root);
        return found;

        void Collect(SceneObject branch)
        {
            if (branch is T match)
                found.Add(match);

            foreach (var child in branch.Children.Where(child => child.Active))
                Collect(child);
        }
    }

    IEnumerable<T> Labelled<T>(string label)
        where T : Control => Shown<T>().Where(control => control.Name == label)
            .Concat(Shown<Text>().Where(text => text.Key == label || text.Value == label)
                .Select(text => text.FindAbove<Control>()).OfType<T>());

    T? Usable<T>(string label)
        where T : Control
    {
        var enabled = Labelled<T>(label).Where(control => control.IsInteractable).ToList();
        return enabled.Find(control => Reach.ExposedPoint(control) is not null) ?? enabled.Find(Reach.CanGetAt);
    }
}
