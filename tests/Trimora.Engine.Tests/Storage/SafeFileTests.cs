/*
 * Checks that SafeFile replaces files whole, reports folders it cannot flush and recognises plain
 * file names. Real files are used, in the folders of a HeadlessHost.
 */
namespace Trimora.Engine.Tests;

public class SafeFileTests
{
    [Fact]
    public void A_file_is_replaced_and_never_written_into()
    {
        using var host = new HeadlessHost();
        var path = host.PathOf("new/folder/design");
        SafeFile.Write(path, "old"u8);
        // Opened before the second write but read only after it, so "old" proves that the first
        // file's content was left alone. Sharing for deletion lets the file be replaced while it
        // is open.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        SafeFile.Write(path, "new"u8);

        Assert.Equal(("old", "new"), (reader.ReadToEnd(), File.ReadAllText(path)));
        // Only the design itself may remain, with no temporary file. Full paths are compared
        // because separators can differ.
        Assert.Equal([path], Directory.GetFiles(host.PathOf("new/folder")), (a, b) => Path.GetFullPath(a) == Path.GetFullPath(b));
    }

    [Fact]
    public void A_folder_that_cannot_be_flushed_fails_the_write_that_needs_it()
    {
        using var host = new HeadlessHost();
        SafeFile.FlushFolder(host.Folders.Data);
        Assert.Throws<IOException>(() => SafeFile.FlushFolder(host.PathOf("missing")));
    }

    [Fact]
    public void A_name_that_could_lead_out_of_its_folder_is_not_plain()
    {
        Assert.True(SafeFile.IsPlainName("design_12-a.jpg"));
        Assert.DoesNotContain(["", "..", "../a", "a/b", @"a\b", "C:a", "a\0", new string('a', 300)], SafeFile.IsPlainName);
    }
}
