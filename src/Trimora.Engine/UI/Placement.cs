namespace Trimora.Engine.UI;

/// <summary>The words that views place their objects with. Each returns its object, so that they chain.</summary>
public static class Placement
{
    /// <summary>
    /// Hangs the object on the anchors. On each axis the number is the margin at both ends where the anchors stretch, the distance
    /// from the edge that they lie on, or else a shift to the right or upwards.
    /// </summary>
    public static T At<T>(this T subject, Anchors anchors, float x = 0, float y = 0)
        where T : SceneObject => subject.With(it => it.Rect.Anchor(anchors, new(x, y)));

    /// <summary>Pulls the stretched edges in from their anchors, each by its own amount.</summary>
    public static T Inset<T>(this T subject, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : SceneObject => subject.With(it => it.Rect.Inset(new(left, top, right, bottom)));

    /// <summary>Fixes the width, the height or both.</summary>
    public static T Sized<T>(this T subject, float? width = null, float? height = null)
        where T : SceneObject
    {
        subject.Rect.FixedWidth = width ?? subject.Rect.FixedWidth;
        subject.Rect.FixedHeight = height ?? subject.Rect.FixedHeight;
        subject.Rect.ApplyFixedSize();
        return subject;
    }

    public static T Square<T>(this T subject, float side)
        where T : SceneObject => subject.Sized(side, side);

    /// <inheritdoc cref="LayoutRect.AspectRatio"/>
    public static T Aspect<T>(this T subject, float widthOverHeight)
        where T : SceneObject => subject.With(it => it.Rect.AspectRatio = widthOverHeight);

    /// <inheritdoc cref="LayoutRect.Grow"/>
    public static T Grow<T>(this T subject, float share = 1)
        where T : SceneObject => subject.With(it => it.Rect.Grow = share);

    /// <inheritdoc cref="LayoutRect.Floats"/>
    public static T Floating<T>(this T subject)
        where T : SceneObject => subject.With(it => it.Rect.Floats = true);

    public static T Padded<T>(this T subject, Insets padding)
        where T : SceneObject => subject.With(it => it.Padding = padding);

    public static T Padded<T>(this T subject, float horizontal, float vertical)
        where T : SceneObject => subject.Padded(new Insets(horizontal, vertical));

    public static T Named<T>(this T subject, string name)
        where T : SceneObject => subject.With(it => it.Name = name);

    public static T Hidden<T>(this T subject)
        where T : SceneObject => subject.With(it => it.Active = false);

    public static T With<T>(this T subject, Component component)
        where T : SceneObject => subject.With(it => it.Add(component));

    /// <summary>Sets what an object initialiser would, on an object whose braces already list its children.</summary>
    public static T With<T>(this T subject, Action<T> configure)
        where T : SceneObject
    {
        configure(subject);
        return subject;
    }

    /// <summary>Names an object in the middle of a view's tree, for the components that refer to it.</summary>
    public static T As<T>(this T subject, out T reference)
        where T : SceneObject => reference = subject;

    public static T OnClick<T>(this T button, Action action)
        where T : Button => button.With(it => it.Clicked += action);
}
