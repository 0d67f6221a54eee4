namespace Trimora.Engine.Scenes;

/// <summary>
/// A component that readies, while its scene loads in the background, what its first use would otherwise make in a frame on show:
/// it makes and drops what it will build, or has its code compiled. It runs once on the scene as built, before the scene takes
/// over and before any component of it has been created, so it must not depend on the scene running.
/// </summary>
public interface IRehearsed
{
    void Rehearse();
}
