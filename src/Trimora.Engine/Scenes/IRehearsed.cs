namespace Trimora.Engine.Scenes;

/// <summary>
/// A component that readies, while its scene loads in the background, what its first use would otherwise make in a frame on show.
/// Its scene's objects and components have their own code compiled in any case. It is asked once, on the scene as built, before
/// the scene takes over and before any component of it has been created, so it must not depend on the scene running.
/// </summary>
public interface IRehearsed
{
    /// <summary>Further code that the first use runs, which a worker compiles without running it.</summary>
    IEnumerable<Type> CompiledAhead => [];

    /// <summary>
    /// Makes and drops, on the main loop, what the first use builds. It may show what is hidden, for the rehearsal to draw, and hide it
    /// again in <see cref="Rehearsed"/>.
    /// </summary>
    void Rehearse()
    {
    }

    /// <summary>Undoes what <see cref="Rehearse"/> showed, once the scene has been drawn off screen.</summary>
    void Rehearsed()
    {
    }
}
