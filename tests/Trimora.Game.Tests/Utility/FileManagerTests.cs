/*
 * Checks how values are saved, read, cloned and converted in two formats, the compact one of
 * FileManager and the binary XML of BinaryFileManager. Work that touches files goes through
 * engine.Await, which runs the asynchronous call to its end and throws if it fails. Take methods
 * remove the file once it is read, while Retrieve methods leave it. The damaged, foreign and too
 * deeply nested files are built by the helpers at the end or from raw bytes, and must fail with
 * InvalidDataException.
 */
using System.Buffers;
using System.Runtime.Serialization;
using System.Text.Json;
using System.Xml;
using MessagePack;
using MessagePack.Resolvers;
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
        // Reads the binary file and rewrites it in the compact format at the same path, so the
        // next line must use FileManager. That line takes the file away, which is why the folder
        // is empty at the end.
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

        // One change goes to the list that was loaded from and one to the list that is handed out.
        // Neither may reach characterInfos, so the copy has to be deep on the way in and on the
        // way out.
        source[1].Front.HairFallsPath.Clear();
        catalogue.GetCharacterInfos()[2].Back.HairPath = "changed";

        Assert.Equal(before, Json(catalogue.characterInfos));
    }

    [Fact]
    public void A_compact_copy_keeps_private_fields_and_shares_assets()
    {
        var original = new Locket { Picture = new Texture(2, 2), Notes = ["a"] };
        original.Engrave(42);

        // The thread is noted after the await, to show that the caller continues on its own thread
        // once the clone is ready.
        var (copy, thread) = engine.Await(async () => (await FileManager.PromisedClone(original), Environment.CurrentManagedThreadId));

        Assert.Equal((42, Environment.CurrentManagedThreadId), (copy.Read(), thread));
        // Assets are shared by reference, while ordinary members such as the list of notes are
        // copied.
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

        // The task is kept in a variable because its own exception is what counts: the assertion
        // around Await accepts any type, and the inner exception is then checked exactly.
        Task<List<string>>? task = null;
        Assert.ThrowsAny<Exception>(() => engine.Await(() =>
            task = compact ? FileManager.TakeData<List<string>>(path) : BinaryFileManager.TakeData<List<string>>(path)));

        var failure = Assert.IsType<InvalidDataException>(task!.Exception!.InnerException);
        Assert.StartsWith("The file damaged is damaged or holds no List<String>: ", failure.Message);
        Assert.Contains(engine.Host.Log.Lines, line => line.Contains(failure.Message));
        // Taking deletes a file only after it was read successfully, so a damaged one stays on
        // disk.
        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_cannot_choose_the_type_it_is_read_as(bool compact)
    {
        var path = engine.Host.PathOf("holder");
        var intruding = new Holder { Content = new Intruder() };
        var plain = new Holder { Content = "text" };
        // A plain text in the same object member is read back first, so the later failure must
        // come from the type named in the file and not from Holder itself.
        engine.Await(() => compact ? FileManager.SaveData(plain, path) : BinaryFileManager.SaveData(plain, path));
        Assert.Equal("text", engine.Await(Read).Content);

        File.WriteAllBytes(path, compact ? NamingItsTypes(intruding) : NamingKnownTypes(intruding));

        Assert.Throws<InvalidDataException>(() => engine.Await(Read));

        Task<Holder> Read() => compact ? FileManager.RetrieveData<Holder>(path) : BinaryFileManager.RetrieveData<Holder>(path);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_nested_too_deeply_fails_instead_of_ending_the_run(bool compact)
    {
        // Deep enough to exhaust the stack of a reader that recurses without a limit, which .NET
        // cannot catch and which would end the whole test run.
        const int depth = 200_000;
        var path = engine.Host.PathOf("deep");
        File.WriteAllBytes(path, compact ? NestedMessagePack(depth) : NestedXml(depth));

        var failure = Assert.Throws<InvalidDataException>(() =>
            engine.Await(() => compact ? FileManager.RetrieveData<Nest>(path) : BinaryFileManager.RetrieveData<Nest>(path)));
        Assert.Contains("depth", failure.ToString());
    }

    [Fact]
    public void A_conversion_that_cannot_be_written_keeps_the_old_file()
    {
        var path = engine.Host.PathOf("pair");
        engine.Await(() => FileManager.SaveData(new Pair(3), path));

        // Reading the compact file works, but Pair cannot be written as binary XML. The old
        // content must survive, and no half-written file beginning with "pair" may be left beside
        // it.
        Assert.ThrowsAny<Exception>(() => engine.Await(() => FileManager.ConvertSave<Pair, BinaryFileManager>(path)));

        Assert.Equal(new Pair(3), engine.Await(() => FileManager.RetrieveData<Pair>(path)));
        Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!, "pair*"));
    }

    [Fact]
    public void A_failed_save_of_many_still_writes_the_others_and_a_filter_reads_within_its_folder()
    {
        var folder = engine.Host.Folders.Data;

        // The second item fails because the folder "no" does not exist; the items before and after
        // it are still written, and the error is thrown all the same.
        Assert.Throws<DirectoryNotFoundException>(() =>
            engine.Await(() => FileManager.SaveAllData(folder, [(1, "a"), (2, "no/b"), (3, "c"), (4, "d")])));

        // Results follow the order of the names asked for: d gives 4, the missing file is passed
        // over, c is filtered out and a gives 1.
        Assert.Equal([4, 1], engine.Await(() =>
            FileManager.RetrieveAllData<int>(file => file.Name != "c", folder, ["d", "missing", "c", "a"])));
        // With a folder alone the call must refuse and delete nothing, so the three saved files
        // remain.
        Assert.ThrowsAny<Exception>(() => engine.Await(() => FileManager.DeleteAllData(folder)));
        Assert.Equal(3, Directory.GetFiles(folder).Length);
    }

    /// <summary>How a serializer that trusts its input writes a value, naming the type of every member.</summary>
    static byte[] NamingItsTypes<T>(T value) => MessagePackSerializer.Serialize(value, TypelessContractlessStandardResolver.Options);

    /// <summary>Binary XML that names a type the reader was never told of.</summary>
    static byte[] NamingKnownTypes(Holder value)
    {
        using var stream = new MemoryStream();
        // The inner block closes the writer, and so flushes it, before the bytes are taken from
        // the stream.
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream))
            new DataContractSerializer(typeof(Holder), [typeof(Intruder)]).WriteObject(writer, value);

        return stream.ToArray();
    }

    static byte[] NestedXml(int depth)
    {
        // The data contract serializer derives this name from the C# namespace, and the root
        // element from the nested class name. Moving or renaming Nest means changing both here, or
        // the reader would fail on the name before it gets to the depth.
        const string space = "http://schemas.datacontract.org/2004/07/Trimora.Game.Tests.Utility";
        using var stream = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream))
        {
            writer.WriteStartElement("FileManagerTests.Nest", space);
            for (var level = 0; level < depth; level++)
                writer.WriteStartElement(nameof(Nest.Inner), space);

            // Closes all elements still open, so the loop only has to write the starts.
            writer.WriteEndDocument();
        }

        return stream.ToArray();
    }

    static byte[] NestedMessagePack(int depth)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(bytes);
        // Each level is a map with one entry whose value is the next map. A depth of 2 gives Inner
        // holding a map whose Inner is nil.
        for (var level = 0; level < depth; level++)
        {
            writer.WriteMapHeader(1);
            writer.Write(nameof(Nest.Inner));
        }

        writer.WriteNil();
        writer.Flush();
        return bytes.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Fields are left out by default, so without this option a difference in a public field would
    /// go unnoticed.
    /// </summary>
    static string Json<T>(T value) => JsonSerializer.Serialize(value, new JsonSerializerOptions { IncludeFields = true });

    public sealed class Holder
    {
        /// <summary>
        /// Declared as object, so the member's type alone does not tell a reader what to create.
        /// </summary>
        public object? Content { get; set; }
    }

    public sealed class Nest
    {
        public Nest? Inner { get; set; }
    }

    public sealed class Intruder
    {
        public string Command { get; set; } = "run";
    }

    /// <summary>Has no constructor without arguments, which binary XML needs and the compact format does not.</summary>
    public sealed record Pair(int Count);

    sealed class Locket
    {
        /// <summary>
        /// No property exposes this field, so it survives only in a copy that includes private
        /// fields.
        /// </summary>
        int engraving;

        public Picture? Picture { get; set; }
        public List<string> Notes { get; set; } = [];

        public void Engrave(int number) => engraving = number;

        public int Read() => engraving;
    }
}
