namespace Trimora.Engine;

/// <summary>
/// The store behind a static member that can change. Its value belongs to the current run, so a restarted game begins clean and
/// several games can run in one process.
/// </summary>
public sealed class RunLocal<T>(Func<T>? initial = null)
{
    public T Value
    {
        get
        {
            if (Runtime.Current.Locals.TryGetValue(this, out var value))
                return (T)value!;

            return Value = initial is null ? default! : initial();
        }
        set => Runtime.Current.Locals[this] = value;
    }
}
