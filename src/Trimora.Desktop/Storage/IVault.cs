namespace Trimora.Desktop.Storage;

/// <summary>A place for one secret value. Its calls may block and may throw, so the main loop never makes them.</summary>
interface IVault
{
    /// <summary>Empty when nothing has been written yet.</summary>
    byte[] Read();

    void Write(byte[] content);
}
