namespace Trimora.Game.Utility;

// The same operations for a file in a folder, in the persistent data folder, and for many files at once.
abstract partial class BaseFileManager<T>
{
    public static Task<FileInfo> SaveData<D>(D value, string fileName, params string[] folders) => SaveData(value, In(folders, fileName));

    public static Task<D> RetrieveData<D>(string fileName, params string[] folders) => RetrieveData<D>(In(folders, fileName));

    public static Task<D> TakeData<D>(string fileName, params string[] folders) => TakeData<D>(In(folders, fileName));

    public static Task<FileInfo> DeleteData(string fileName, params string[] folders) => DeleteData(In(folders, fileName));

    public static Task<FileInfo> SaveAppData<D>(D value, string path, params string[] folders) =>
        SaveData(value, path, [APP_PATH, .. folders]);

    public static Task<D> RetrieveAppData<D>(string path, params string[] folders) => RetrieveData<D>(path, [APP_PATH, .. folders]);

    public static Task<D> TakeAppData<D>(string path, params string[] folders) => TakeData<D>(path, [APP_PATH, .. folders]);

    public static Task<FileInfo> DeleteAppData(string path, params string[] folders) => DeleteData(path, [APP_PATH, .. folders]);

    public static Task<FileInfo[]> SaveAllData<D>(string folder, IEnumerable<(D Value, string FileName)> files) =>
        All(files.Select(file => SaveData(file.Value, file.FileName, folder)));

    public static Task<FileInfo[]> SaveAllData<D>(IEnumerable<(D Value, string Path)> files) =>
        All(files.Select(file => SaveData(file.Value, file.Path)));

    public static Task<D[]> RetrieveAllData<D>(IEnumerable<string> paths) => All(paths.Select(path => RetrieveData<D>(path)));

    public static Task<D[]> RetrieveAllData<D>(IEnumerable<FileInfo> files) => RetrieveAllData<D>(files.Select(file => file.FullName));

    /// <summary>Reads those of the folder's named files that exist and are wanted, in the order given.</summary>
    public static Task<D[]> RetrieveAllData<D>(Func<FileInfo, bool> isWanted, string folder, IEnumerable<string> fileNames) =>
        RetrieveAllData<D>(fileNames.Select(name => new FileInfo(Path.Combine(folder, name))).Where(file => file.Exists && isWanted(file)));

    public static Task<D[]> RetrieveAllDataIn<D>(string folder, IEnumerable<string> fileNames) =>
        All(fileNames.Select(name => RetrieveData<D>(name, folder)));

    /// <summary>Takes one file, despite its name.</summary>
    public static Task<D> TakeAllData<D>(string path) => TakeData<D>(path);

    /// <summary>Deletes one file, despite its name, and never a folder.</summary>
    public static Task<FileInfo> DeleteAllData(string path) => DeleteData(path);

    static string In(string[] folders, string fileName) => Path.Combine([.. folders, fileName]);

    static Task<D[]> All<D>(IEnumerable<Task<D>> tasks)
    {
        return Logged(StartAll());

        // The tasks are made inside the method, so that a failure to make one also fails the result instead of being thrown.
        async Task<D[]> StartAll() => await Task.WhenAll(tasks);
    }
}
