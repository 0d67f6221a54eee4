namespace Trimora.Game.Haircut;

/// <summary>The permissions that saving pictures needs, which depend on the system's version.</summary>
static class StoragePermission
{
    const string ReadImages = "android.permission.READ_MEDIA_IMAGES";
    const string ReadStorage = "android.permission.READ_EXTERNAL_STORAGE";
    const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    /// <summary>True when they are granted. Otherwise they are asked for, and the player has to try again afterwards.</summary>
    public static bool Ensure()
    {
        var needed = NeededOn(App.Device.OperatingSystem);
        if (needed.All(App.Device.HasPermission))
            return true;

        App.Log.Info("Requesting storage permissions for saving images.");
        foreach (var permission in needed)
            App.Device.RequestPermission(permission);

        return false;
    }

    static string[] NeededOn(string system)
    {
        var major = system.Replace("Android OS ", "").Split(' ', '.')[0];
        return (int.TryParse(major, out var version) ? version : 0) switch
        {
            >= 13 => [ReadImages],
            >= 11 => [ReadStorage],
            _ => [ReadStorage, WriteStorage],
        };
    }
}
