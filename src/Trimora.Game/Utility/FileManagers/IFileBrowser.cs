namespace Trimora.Game.Utility;

/// <summary>
/// One file format's operations. Each file operation calls exactly one of its callbacks, once, at once or later on the main loop.
/// </summary>
interface IFileBrowser
{
    D __DeepCopy<D>(D value);

    void __RetrieveData<D>(string path, Action<D> resolve, Action<Exception> reject);

    void __DeleteData(string path, Action<FileInfo> resolve, Action<Exception> reject);

    void __SaveData<D>(D value, string path, Action<FileInfo> resolve, Action<Exception> reject);
}
