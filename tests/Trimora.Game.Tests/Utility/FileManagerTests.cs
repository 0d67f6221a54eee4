using System.Text.Json;
using Trimora.Game.Haircut;
using Trimora.Game.Utility;

namespace Trimora.Game.Tests.Utility;

public sealed class FileManagerTests : IDisposable
{
    readonly Driver engine = Driver.StartEngine();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_catalogue_survives_both_formats_and_the_conversion_between_them()
    {
        var catalogue = Catalogue.Load().characterInfos;

        var file = engine.Await(() => BinaryFileManager.SaveAppData(catalogue, "catalogue.bin", "new", "folder"));
        var binary = engine.Await(() => BinaryFileManager.ConvertSave<List<CharacterInfo>, CompactFormatterFileManager>(file.FullName));
        var compact = engine.Await(() => FileManager.TakeData<List<CharacterInfo>>(file.FullName));

        Assert.Equal(Json(catalogue), Json(binary));
        Assert.Equal(Json(catalogue), Json(compact));
        Assert.Empty(file.Directory!.GetFiles());
    }

    [Fact]
    public void A_copy_of_the_catalogue_is_independent()
    {
        var catalogue = new CharacterInfoList([]);
        var source = Catalogue.Load().characterInfos;
        catalogue.LoadList(source);
        var before = Json(source);

        source[1].Front.HairFallsPath.Clear();
        catalogue.GetCharacterInfos()[2].Back.HairPath = "changed";

        Assert.Equal(before, Json(catalogue.characterInfos));
    }

    [Fact]
    public void A_compact_copy_keeps_private_fields_and_shares_assets()
    {
        var original = new Locket { Picture = new Texture(2, 2), Notes = ["a"] };
        original.Engrave(42);

        var copy = engine.Await(() => FileManager.PromisedClone(original));

        Assert.Equal(42, copy.Read());
        Assert.Same(original.Picture, copy.Picture);
        Assert.NotSame(original.Notes, copy.Notes);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_truncated_or_foreign_file_fails_the_task_and_stays(bool compact, bool truncated)
    {
        List<string> value = ["one", "two", "three"];
        var whole = compact ? FileManager.Serialize(value)! : BinaryFileManager.Serialize(value)!;
        var path = engine.Host.PathOf("damaged");
        File.WriteAllBytes(path, truncated ? whole[..(whole.Length / 2)] : "just some text"u8.ToArray());

        Task<List<string>>? task = null;
        Assert.ThrowsAny<Exception>(() => engine.Await(() =>
            task = compact ? FileManager.TakeData<List<string>>(path) : BinaryFileManager.TakeData<List<string>>(path)));

        Assert.True(task!.IsFaulted);
        Assert.Contains(engine.Host.Log.Lines, line => line.Contains(task.Exception!.InnerException!.Message));
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void A_failed_save_of_many_still_writes_the_others_and_a_filter_reads_within_its_folder()
    {
        var folder = engine.Host.Folders.Data;

        Assert.Throws<DirectoryNotFoundException>(() =>
            engine.Await(() => FileManager.SaveAllData(folder, [(1, "a"), (2, "no/b"), (3, "c"), (4, "d")])));

        Assert.Equal([4, 1], engine.Await(() =>
            FileManager.RetrieveAllData<int>(file => file.Name != "c", folder, ["d", "missing", "c", "a"])));
        Assert.ThrowsAny<Exception>(() => engine.Await(() => FileManager.DeleteAllData(folder)));
        Assert.Equal(3, Directory.GetFiles(folder).Length);
    }

    static string Json<T>(T value) => JsonSerializer.Serialize(value, new JsonSerializerOptions { IncludeFields = true });

    sealed class Locket
    {
        int engraving;

        public Picture? Picture { get; set; }
        public List<string> Notes { get; set; } = [];

        public void Engrave(int number) => engraving = number;

        public int Read() => engraving;
    }
}
