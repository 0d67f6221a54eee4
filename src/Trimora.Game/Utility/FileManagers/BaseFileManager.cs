namespace Trimora.Game.Utility;

/// <summary>
/// Stores, reads and copies values in the format of the manager <typeparamref name="T"/>. A file operation never throws at its
/// caller: a failure is logged and fails the task.
/// </summary>
abstract partial class BaseFileManager<T> : Singleton<T>, IFileBrowser
    where T : BaseFileManager<T>, new()
{
    public static string APP_PATH => App.Folders.Data;

    public static byte[]? Serialize<D>(D value) => instance.__Serialize(value);

    public static D Deserialize<D>(byte[]? bytes) => instance.__Deserialize<D>(bytes);

    public static D Clone<D>(D value) => instance.__DeepCopy(value);

    public static Task<D> PromisedClone<D>(D value)
    {
        var manager = instance;
        return Promise<D>((resolve, reject) => OnWorker(() => manager.__DeepCopy(value), resolve, reject));
    }

    public static Task<FileInfo> SaveData<D>(D value, string path) =>
        Logged(Promise<FileInfo>((resolve, reject) => instance.__SaveData(value, path, resolve, reject)));

    public static Task<D> RetrieveData<D>(string path) =>
        Logged(Promise<D>((resolve, reject) => instance.__RetrieveData(path, resolve, reject)));

    public static Task<FileInfo> DeleteData(string path) =>
        Logged(Promise<FileInfo>((resolve, reject) => instance.__DeleteData(path, resolve, reject)));

    /// <summary>Reads the value and then deletes its file. A file that cannot be read stays.</summary>
    public static async Task<D> TakeData<D>(string path)
    {
        var value = await RetrieveData<D>(path);
        await DeleteData(path);
        return value;
    }

    /// <summary>Rewrites a file in another manager's format. The old file stays until the new one is complete.</summary>
    public static async Task<D> ConvertSave<D, TTarget>(string path)
        where TTarget : BaseFileManager<TTarget>, new()
    {
        var value = await RetrieveData<D>(path);
        await BaseFileManager<TTarget>.SaveData(value, path);
        return value;
    }

    public abstract D __DeepCopy<D>(D value);

    public abstract void __RetrieveData<D>(string path, Action<D> resolve, Action<Exception> reject);

    public virtual void __DeleteData(string path, Action<FileInfo> resolve, Action<Exception> reject) =>
        AtOnce(() => Described(path, File.Delete), resolve, reject);

    public abstract void __SaveData<D>(D value, string path, Action<FileInfo> resolve, Action<Exception> reject);

    public abstract byte[]? __Serialize<D>(D value);

    public abstract D __Deserialize<D>(byte[]? bytes);

    /// <summary>Does something to a file and describes it as it is afterwards.</summary>
    protected static FileInfo Described(string path, Action<string> change)
    {
        change(path);
        return new(path);
    }

    protected static void AtOnce<D>(Func<D> work, Action<D> resolve, Action<Exception> reject)
    {
        D result;
        try
        {
            result = work();
        }
        catch (Exception failure)
        {
            reject(failure);
            return;
        }

        resolve(result);
    }

    /// <summary>Runs the work on a worker and settles on the caller's loop. Even a failure to start the worker settles.</summary>
    protected static async void OnWorker<D>(Func<D> work, Action<D> resolve, Action<Exception> reject)
    {
        Task<D> task;
        try
        {
            task = App.Work.Run(work);
            await Task.WhenAny(task);
        }
        catch (Exception failure)
        {
            reject(failure);
            return;
        }

        AtOnce(() => task.IsCanceled ? throw new IOException("Unknown Error") : task.Outcome(), resolve, reject);
    }

    /// <summary>
    /// Reads one value from a file. A missing or locked file fails as the disk says; one that holds something else fails by name.
    /// </summary>
    protected static D ReadFile<D>(string path, Func<byte[], D> read)
    {
        var bytes = File.ReadAllBytes(path);
        try
        {
            return read(bytes);
        }
        catch (Exception failure)
        {
            throw new InvalidDataException(
                $"The file {Path.GetFileName(path)} is damaged or holds no {NameOf(typeof(D))}: {failure.Message}", failure);
        }
    }

    static string NameOf(Type type) => type.IsGenericType
        ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(NameOf))}>"
        : type.Name;

    static async Task<D> Promise<D>(Action<Action<D>, Action<Exception>> body)
    {
        var promise = new TaskCompletionSource<D>();
        body(promise.SetResult, promise.SetException);
        return await promise.Task;
    }

    static async Task<D> Logged<D>(Task<D> task)
    {
        try
        {
            return await task;
        }
        catch (Exception failure)
        {
            App.Log.Error($"{failure.GetType().Name}: {failure.Message}");
            throw;
        }
    }
}
