namespace Trimora.Engine.Storage;

/// <summary>Keeps credentials where other users of the machine cannot read them.</summary>
public interface IProtectedStorage
{
    /// <summary>The empty text when nothing readable is stored under the name.</summary>
    string Read(string name);

    void Store(string name, string value);

    void Delete(string name);
}
