using Trimora.Desktop;
using Trimora.Desktop.Storage;

namespace Trimora.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    const string Password = "correct horse";

    readonly HeadlessHost host = new();

    string Folder => host.Folders.Data;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using (DataFolder.Claim(Folder))
            Assert.Contains("already running", Assert.Throws<CannotStartException>(() => DataFolder.Claim(Folder)).Message);

        DataFolder.Claim(Folder).Dispose();
        var beneathAFile = Path.Combine(Directory.GetFiles(Folder).Single(), "data");
        Assert.Contains("cannot be written", Assert.Throws<CannotStartException>(() => DataFolder.Claim(beneathAFile)).Message);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_the_system_store_is_missing_or_hangs_credentials_are_kept_encrypted_in_the_folder(bool hangs)
    {
        var gaveUp = new TaskCompletionSource<IVault>();
        using (var secrets = Open(hangs ? () => gaveUp.Task.GetAwaiter().GetResult() : null))
        {
            secrets.Store("Password", Password);
            secrets.Store("Other", "gone");
            secrets.Delete("Other");
        }

        gaveUp.SetCanceled();
        using var reopened = Open();
        Assert.Equal((Password, ""), (reopened.Read("Password"), reopened.Read("Other")));
        Assert.DoesNotContain(
            Directory.GetFiles(Folder, "*", SearchOption.AllDirectories), file => File.ReadAllText(file).Contains(Password));
        if (!OperatingSystem.IsWindows())
            Assert.Equal("UserExecute, UserWrite, UserRead", File.GetUnixFileMode(Path.Combine(Folder, "credentials")).ToString());
    }

    [Theory]
    [InlineData("secrets")]
    [InlineData("key-*")]
    public void Damaged_credentials_are_set_aside_and_new_ones_are_kept(string damagedFile)
    {
        using (var secrets = Open())
            secrets.Store("Password", "old");

        File.WriteAllText(Directory.GetFiles(Folder, damagedFile, SearchOption.AllDirectories).Single(), "garbage");
        using (var secrets = Open())
        {
            Assert.Equal("", secrets.Read("Password"));
            secrets.Store("Password", Password);
        }

        using var reopened = Open();
        Assert.Equal(Password, reopened.Read("Password"));
        Assert.Single(Directory.GetDirectories(Folder, "*.unreadable"));
    }

    ProtectedStorage Open(Func<IVault>? systemVault = null)
    {
        systemVault ??= () => throw new DllNotFoundException();
        return new(() => Vaults.Open(Folder, systemVault, host.Log, patience: TimeSpan.FromMilliseconds(50)), host.Log);
    }
}
