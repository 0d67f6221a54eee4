/*
 * Exercises the claim on a data folder and the credentials kept inside it, with real files under a
 * headless host. DataFolder.Claim is tried on a free folder, one in use and one that cannot be
 * written, where it hands out a temporary copy. Open builds a credential store whose system vault
 * is missing or hangs, so that secrets land in the folder. Contents lists a folder for comparison,
 * and ReadOnlyFolder takes away write access until it is disposed.
 */
using System.ComponentModel;
using System.Diagnostics;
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
    public void A_data_folder_serves_one_game_at_a_time()
    {
        // The second claim is made while the first is held. Once the using ends, the same folder
        // must be free again and be played on directly.
        using (DataFolder.Claim(Folder))
            Assert.Contains("already running", Assert.Throws<CannotStartException>(() => DataFolder.Claim(Folder)).Message);

        using var again = DataFolder.Claim(Folder);
        Assert.Equal((Folder, null), (again.Path, again.Unwritable));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_played_on_a_copy_that_goes_and_is_left_as_it_was()
    {
        const string Settings = """{ "Coin": "5" }""";
        File.WriteAllText(Path.Combine(Folder, "stored-settings.json"), Settings);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "SavedImages")).FullName, "Front.png"), "front");
        // Nobody has this file open, so it is only a leftover. The copy must not take its text
        // along but hold an empty lock of its own.
        File.WriteAllText(Path.Combine(Folder, "game.lock"), "held by a game that died");
        var untouched = Contents(Folder);

        // Stays in force until the test ends, so the last comparison sees the folder still
        // read-only. It is disposed before the host is.
        using var readOnly = new ReadOnlyFolder(Folder);
        // A path that runs through a file can never become a folder, whoever runs the test, so
        // this case works everywhere and has nothing to copy. The folder itself joins only where
        // write access could really be taken away.
        List<(string Wanted, string[] Copied)> cases = [(Path.Combine(Folder, "stored-settings.json", "data"), [])];
        if (readOnly.Holds)
            cases.Add((Folder, [$"SavedImages{Path.DirectorySeparatorChar}Front.png front", $"stored-settings.json {Settings}"]));

        foreach (var (wanted, copied) in cases)
        {
            string played;
            using (var data = DataFolder.Claim(wanted))
            {
                played = data.Path;
                Assert.Equal(wanted, data.Unwritable);
                File.WriteAllText(Path.Combine(played, "game.log"), "played");
                // The lock is open while the claim lasts, so reading it fails and Contents reports
                // its size instead. The order of the entries does not matter here.
                Assert.Equivalent((string[])["game.lock held, 0 bytes", "game.log played", .. copied], Contents(played), strict: true);
            }

            Assert.False(Directory.Exists(played));
        }

        Assert.Equal(untouched, Contents(Folder));
    }

    [Fact]
    public void A_copy_left_by_a_game_that_was_killed_goes_when_the_next_copy_is_made_and_one_in_use_stays()
    {
        var unwritable = Path.Combine(Folder, "stored-settings.json", "data");
        File.WriteAllText(Path.Combine(Folder, "stored-settings.json"), "{}");
        // Looks like a copy whose game was killed: the name begins as those of the copies do, and
        // nobody holds the lock inside.
        var abandoned = Directory.CreateTempSubdirectory("trimora-data-");
        File.WriteAllText(Path.Combine(abandoned.FullName, "game.lock"), "");
        // Both claims want the same unwritable path and get a copy each. Making the second must
        // not remove the first, whose lock is still held.
        using var inUse = DataFolder.Claim(unwritable);
        using var next = DataFolder.Claim(unwritable);

        Assert.Equal((false, true, true), (Directory.Exists(abandoned.FullName), Directory.Exists(inUse.Path), Directory.Exists(next.Path)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_the_system_store_is_missing_or_hangs_credentials_are_kept_encrypted_in_the_folder(bool hangs)
    {
        // When hanging, the opening of the system vault blocks on this task, which gets no result
        // until the store has been used and closed. Otherwise Open's default throws as if the
        // system library were missing.
        var gaveUp = new TaskCompletionSource<IVault>();
        using (var secrets = Open(hangs ? () => gaveUp.Task.Within(Timeout.InfiniteTimeSpan) : null))
        {
            secrets.Store("Password", Password);
            secrets.Store("Other", "gone");
            secrets.Delete("Other");
        }

        // Releases whatever still waits for the system vault.
        gaveUp.SetCanceled();
        using var reopened = Open();
        Assert.Equal((Password, ""), (reopened.Read("Password"), reopened.Read("Other")));
        Assert.DoesNotContain(
            Directory.GetFiles(Folder, "*", SearchOption.AllDirectories), file => File.ReadAllText(file).Contains(Password));
        // Only the owner may enter the folder: 64 + 128 + 256 is octal 700, and the names are
        // printed from the lowest bit up.
        if (!OperatingSystem.IsWindows())
            Assert.Equal("UserExecute, UserWrite, UserRead", File.GetUnixFileMode(Path.Combine(Folder, "credentials")).ToString());
    }

    /// <summary>
    /// Spoils either the stored secrets or the key file. Single makes the test fail if the pattern
    /// matches no file or several.
    /// </summary>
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
            // Unreadable credentials read as empty and do not throw, and the store accepts new
            // ones at once.
            Assert.Equal("", secrets.Read("Password"));
            secrets.Store("Password", Password);
        }

        using var reopened = Open();
        Assert.Equal(Password, reopened.Read("Password"));
        // Still one after reopening, so the new credentials were not set aside as well.
        Assert.Single(Directory.GetDirectories(Folder, "*.unreadable"));
    }

    /// <summary>Each file under the folder, by its path within it, and what it holds, or its size while a game holds it.</summary>
    static List<string> Contents(string folder)
    {
        // The file system promises no order, so the entries are sorted to let two listings be
        // compared.
        return [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Describe).Order(StringComparer.Ordinal)];

        string Describe(string file)
        {
            try
            {
                return $"{Path.GetRelativePath(folder, file)} {File.ReadAllText(file)}";
            }
            catch (IOException)
            {
                return $"{Path.GetRelativePath(folder, file)} held, {new FileInfo(file).Length} bytes";
            }
        }
    }

    ProtectedStorage Open(Func<IVault>? systemVault = null)
    {
        systemVault ??= () => throw new DllNotFoundException();
        // The short patience keeps the hanging vault from holding the test up.
        return new(() => Vaults.Open(Folder, systemVault, host.Log, patience: TimeSpan.FromMilliseconds(50)), host.Log);
    }

    /// <summary>
    /// A folder that nobody can add files to until this is disposed. Root may write whatever a folder's mode says, so for root it
    /// is made immutable too, where the file system lets it; where neither holds, <see cref="Holds"/> says so.
    /// </summary>
    sealed class ReadOnlyFolder : IDisposable
    {
        readonly string path;
        /// <summary>
        /// True only if this object set the attribute, so that Dispose does not clear one it did
        /// not set.
        /// </summary>
        readonly bool immutable;

        public ReadOnlyFolder(string path)
        {
            this.path = path;
            if (OperatingSystem.IsWindows())
                return;

            // Files can still be listed and read, but none can be added or removed.
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            // The mode is tried first, and chattr runs only if a file can be created in spite of
            // it. The second probe goes by what is really so, not by what chattr reported. On
            // Windows neither runs and Holds stays false.
            immutable = IsWritable() && ChangeAttributes("+i");
            Holds = !IsWritable();
        }

        public bool Holds { get; }

        public void Dispose()
        {
            // The attribute has to go first, as an immutable folder refuses a change of its mode.
            if (immutable)
                ChangeAttributes("-i");

            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        bool IsWritable()
        {
            try
            {
                // The probe deletes itself on closing, so it does not show up when the folder's
                // contents are compared.
                File.Create(Path.Combine(path, "probe"), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
                return true;
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                return false;
            }
        }

        bool ChangeAttributes(string change)
        {
            try
            {
                // The error stream is redirected to keep chattr's complaints out of the test
                // output. A failing exit code, or no such program, counts as unchanged.
                using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
                chattr.WaitForExit();
                return chattr.ExitCode == 0;
            }
            catch (Win32Exception)
            {
                return false;
            }
        }
    }
}
