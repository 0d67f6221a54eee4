/*
 * Checks that a saved design survives restarts, failed saves, a kill in the middle of a save and
 * damaged files. The constructor opens a haircut for one customer. Tests then change it with Cut
 * or Work, leave or restart, and compare two kinds of snapshot: Design for what the player sees
 * and Files for what lies on disk. Work that has to happen while the game is closed goes into the
 * whileClosed callback of Restart, since a running game could still write the same files.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Studio;

public sealed class SavedDesignTests : IDisposable
{
    const CharacterType Customer = CharacterType.WhiteMale;

    readonly Player player = Player.Start();

    public SavedDesignTests() => player.StartHaircut(Customer);

    string Folder => Path.Combine(player.Host.Folders.Data, "SavedImages");

    /// <summary>
    /// The sticker file lies beside the picture folder, not in it, so every snapshot of the disk
    /// has to add it separately.
    /// </summary>
    string StickerFile => Path.Combine(player.Host.Folders.Data, "savedata.json");

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_design_comes_back_whole_on_all_sides_after_a_restart_and_is_the_first_undo_state()
    {
        player.Tap("Wallpaper");
        player.Tap("Wallpaper 3");
        // Each round turns first, so four rounds end on the front again. The sides get stickers 18
        // to 21 and cuts at rows 260 to 290, which makes a mix-up of sides visible.
        for (var side = 0; side < 4; side++)
        {
            player.Turn();
            Work(row: 260 + 10 * side, sticker: 18 + side);
        }

        // The save is made while the right side is showing, but a resumed haircut opens on the
        // front, so both ways of holding a side's textures are compared.
        player.Turn();
        var saved = Design();
        player.LeaveHaircut();
        player.Restart();
        player.StartHaircut(Customer, resume: true);
        Assert.Equal(saved, Design());
        // Just the front's sticker may show after loading. It is 21, as the front came last in the
        // loop.
        Assert.Equal(["21"], SelectSticker.instance.StickerHolderParent.Children.Where(it => it.IsShown).Select(it => it.Name));

        // One cut and one undo must lead back to the loaded design, not to bare hair.
        Cut(row: 230);
        player.Tap("Undo");
        Assert.Equal(saved, Design());
    }

    [Fact]
    public void Neither_a_new_design_nor_leaving_without_saving_touches_the_saved_one()
    {
        var untouched = Design();
        Work(row: 260, sticker: 6);
        player.LeaveHaircut();
        var files = Files();

        foreach (var resume in new[] { true, false })
        {
            player.StartHaircut(Customer, resume);
            // Resuming must differ from the untouched haircut, and a new design must equal it.
            Assert.Equal(!resume, untouched.SequenceEqual(Design()));
            Work(row: 230, sticker: 7);
            // Turning away and back moves the work through the per-side textures, which must not
            // reach the saved files either.
            player.Turn();
            player.Turn("Turn left");
            player.LeaveHaircut("Leave without saving");
        }

        player.Restart();
        // The comparison comes after a restart, so a write delayed until closing or starting would
        // be caught too.
        Assert.Equal(files, Files());
    }

    [Fact]
    public void The_feed_opens_only_once_every_file_is_written_in_its_format()
    {
        player.Turn();
        // The position is read from the game and put into the expected text below. The second
        // sticker must land in the same place, as both entries use these numbers.
        var (x, y) = Number(player.PlaceSticker(7).Rect.AnchoredPosition);
        Assert.Equal((x, y), Number(player.PlaceSticker(7).Rect.AnchoredPosition));
        player.Tap("Back");
        player.Tap("Save and open the feed");
        player.WaitUntil(() => App.Stage.ActiveScene == SceneNames.Social);

        // Four sides with three pictures each make 12 files, and listing all entries also catches
        // a leftover folder.
        Assert.Equal(
            Enum.GetNames<SideType>().SelectMany(side => new[] { $"{side}_Hair", $"{side}_Whisker", $"{side}Glass" })
                .Select(name => $"WhiteMale_{name}.png").Order(),
            Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
        // The whole text is compared, so the order of fields, the number format and the empty
        // arrays are part of the file format. The three dollar signs let the single braces of the
        // JSON stand as they are.
        Assert.Equal(
            """{"characterTattooDataList":[{"characterType":8,"frontTattooDataArray":[],"leftTattooDataArray":[],"rightTattooDataArray":["""
            + $$$"""{"TattoName":"7","position":{"x":{{{x}}},"y":{{{y}}},"z":0},"localScale":{"x":1,"y":1,"z":1}},"""
            + $$$"""{"TattoName":"7","position":{"x":{{{x}}},"y":{{{y}}},"z":0},"localScale":{"x":1,"y":1,"z":1}}],"backTattooDataArray":[]}]}""",
            File.ReadAllText(StickerFile));

        static (string, string) Number(Vector2 place) =>
            (place.X.ToString(CultureInfo.InvariantCulture), place.Y.ToString(CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_failed_save_says_so_stays_in_the_haircut_and_leaves_the_earlier_save_whole()
    {
        player.LeaveHaircut();
        player.StartHaircut(Customer);
        Work(row: 260, sticker: 6);
        var obstacle = Path.Combine(Folder, "WhiteMale_Left_Whisker.png");
        File.Delete(obstacle);
        // A folder with the picture's name makes the write of this one file fail while the others
        // could succeed.
        Directory.CreateDirectory(obstacle);
        // Taken after the obstacle is in place, so the deleted picture is not expected back. Files
        // lists no folders, which keeps the obstacle itself out.
        var (files, work) = (Files(), Design());

        player.Tap("Back");
        player.Tap("Save and leave");
        player.WaitFor("The design could not be saved. The data folder is full or cannot be written.");
        player.Shot("studio/save-failed");
        player.Press(Key.Escape);
        player.Tap("Scissors");
        // The haircut must still be open and unchanged after the message is closed.
        Assert.Equal(work, Design());

        player.Restart();
        Assert.Equal(files, Files());
    }

    /// <summary>
    /// A save still in .draft does not count and the old design stays. Once the folder is
    /// .committed the new design wins, even if some of its files had already been moved home.
    /// </summary>
    [Theory]
    [InlineData(".draft", 0, false)]
    [InlineData(".committed", 0, true)]
    [InlineData(".committed", 7, true)]
    public void A_kill_during_a_save_leaves_the_old_design_or_the_new_one(string stage, int filesMovedHome, bool isNew)
    {
        var (older, olderFiles) = Save(row: 260, sticker: 6);
        player.StartHaircut(Customer);
        var (newer, newerFiles) = Save(row: 230, sticker: 7);

        player.Restart(whileClosed: () =>
        {
            // The old files go back first, and then the new ones are spread over them: those below
            // filesMovedHome to their final place, the rest into the stage folder. With 12
            // pictures and the sticker file, a value of 7 leaves 6 waiting there.
            foreach (var (path, content) in olderFiles)
                File.WriteAllBytes(path, content);

            foreach (var (index, (path, content)) in newerFiles.Index())
                SafeFile.Write(index < filesMovedHome ? path : Path.Combine(Folder, stage, Path.GetFileName(path)), content);
        });
        player.StartHaircut(Customer, resume: true);
        Assert.Equal(isNew ? newer : older, Design());

        player.LeaveHaircut();
        // No stage folder may remain, or a later start could take it for an unfinished save.
        Assert.Empty(Directory.GetDirectories(Folder));

        (List<string>, Dictionary<string, byte[]>) Save(int row, int sticker)
        {
            Work(row, sticker);
            var design = Design();
            player.LeaveHaircut();
            // The contents are read at once, because the next save overwrites the same paths.
            return (design, Directory.GetFiles(Folder).Append(StickerFile).ToDictionary(path => path, File.ReadAllBytes));
        }
    }

    [Fact]
    public void Damaged_saves_restore_what_they_can()
    {
        var uncutBack = Hash(player.Haircut.SideToTexture[SideType.Back].HairTexture);
        var width = player.Haircut.HairTexture.Width;
        player.PlaceSticker(6);
        player.PlaceSticker(0);
        player.LeaveHaircut();
        // No wallpaper has this index, so the resumed haircut must fall back to the first one.
        player.Stored.SetInt("WhiteMale_WallpaperIndex", 99);
        player.Restart(whileClosed: () =>
        {
            var front = Path.Combine(Folder, "WhiteMale_Front_Hair.png");
            // This picture can be decoded but has other dimensions. The hair layer must keep its
            // own width and still take a cut.
            File.WriteAllBytes(front, Texture.Decode(File.ReadAllBytes(front))!.Resized(1301, 700).EncodePng());
            // With no readable picture for the back, its hair must come back uncut, as hashed at
            // the start.
            File.WriteAllText(Path.Combine(Folder, "WhiteMale_Back_Hair.png"), "no picture");
            File.Delete(Path.Combine(Folder, "WhiteMale_Left_Hair.png"));
            // Sticker 600 does not exist, so that entry is dropped while sticker 0 next to it is
            // kept.
            File.WriteAllText(StickerFile, File.ReadAllText(StickerFile).Replace("\"6\"", "\"600\""));
        });

        player.StartHaircut(Customer, resume: true);
        var hair = player.HairPixels;
        Cut(row: 230);

        Assert.Equal(width, player.Haircut.HairTexture.Width);
        Assert.True(player.HairPixels < hair);
        Assert.Equal(uncutBack, Hash(player.Haircut.SideToTexture[SideType.Back].HairTexture));
        Assert.Equal("0", Assert.Single(SelectSticker.instance.FrontObjects).Name);
        Assert.Same(App.Assets.Sprite("Wallpapers/0"), GamePlayHandler.instance.WallpaperImage);
    }

    /// <summary>
    /// One case halves the width and the other the height, so a check of a single dimension would
    /// let one of them through.
    /// </summary>
    [Theory]
    [InlineData("Hair", 2, 1)]
    [InlineData("Whisker", 1, 2)]
    public void A_saved_picture_of_another_size_than_its_layer_is_set_aside_and_the_player_told(string layer, int across, int down)
    {
        var (width, height) = (player.Haircut.HairTexture.Width, player.Haircut.HairTexture.Height);
        Work(row: 260, sticker: 6);
        var saved = Design();
        player.LeaveHaircut();
        var path = Path.Combine(Folder, $"{Customer}_Front_{layer}.png");
        using var foreign = new Texture(width / across, height / down);
        var bytes = foreign.EncodePng();
        player.Restart(whileClosed: () => File.WriteAllBytes(path, bytes));

        player.StartHaircut(Customer, resume: true);
        Assert.True(player.Sees(PhotoSaveUtility.PartLostTitle));
        // The foreign picture is kept byte for byte under a new name, so nothing of the player's
        // is lost by resuming.
        Assert.Equal(bytes, File.ReadAllBytes(path + ".unreadable"));
        var cut = player.Haircut;
        Assert.Equal((width, height, width, height), (cut.HairTexture.Width, cut.HairTexture.Height, cut.WhiskersTexture.Width, cut.WhiskersTexture.Height));
        // Entry 0 holds the front's hair and whiskers, one of which was replaced. All else, from
        // the other sides to the wallpaper, must match.
        Assert.Equal(saved[1..], Design()[1..]);
    }

    /// <summary>
    /// The text breaks off in the first case, has a null entry in the second and a null array in
    /// the third, so valid JSON alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("{\"characterTattooDataList\":[{\"charac")]
    [InlineData("{\"characterTattooDataList\":[null]}")]
    [InlineData("{\"characterTattooDataList\":[{\"frontTattooDataArray\":null}]}")]
    public void An_unreadable_sticker_file_is_set_aside(string text)
    {
        player.Restart(whileClosed: () => File.WriteAllText(StickerFile, text));
        player.OpenMainMenu();
        // The second restart makes sure that the fresh, empty sticker file is on disk and that
        // starting from it leaves the set-aside copy alone.
        player.Restart();

        Assert.Equal(text, File.ReadAllText(StickerFile + ".unreadable"));
        Assert.Empty(JsonNode.Parse(File.ReadAllText(StickerFile))!["characterTattooDataList"]!.AsArray());
    }

    [Theory]
    [InlineData("Android OS 13 / API-33", "READ_MEDIA_IMAGES")]
    [InlineData("Android OS 12.1 / API-32", "READ_EXTERNAL_STORAGE")]
    [InlineData("Android OS 10", "READ_EXTERNAL_STORAGE", "WRITE_EXTERNAL_STORAGE")]
    [InlineData("Something else", "READ_EXTERNAL_STORAGE", "WRITE_EXTERNAL_STORAGE")]
    public void Without_permission_a_save_only_asks_for_it(string system, params string[] needed)
    {
        var device = player.Host.Device;
        device.OperatingSystem = system;
        // Denies just the last permission on the list. Where two are needed the first is granted,
        // and the save must still not go ahead.
        device.DeniedPermissions.Add($"android.permission.{needed[^1]}");

        player.Tap("Back");
        player.Tap("Save and leave");
        player.Settle();

        Assert.Equal(needed.Select(name => $"android.permission.{name}"), device.RequestedPermissions);
        Assert.False(Directory.Exists(Folder));
        Assert.True(player.CanTap("Save and leave"));
    }

    /// <summary>What is drawn: the colour of a fully transparent pixel does not count.</summary>
    static string Hash(Texture texture) => Convert.ToHexString(SHA1.HashData(
        MemoryMarshal.AsBytes<ColorARGB32>(
            texture.Pixels.Length > 1 ? Array.ConvertAll(texture.Pixels.ToArray(), pixel => pixel.a == 0 ? default : pixel) : [])));

    void Cut(int row)
    {
        // The row is the height of a level stroke, so different rows give designs with different
        // hashes.
        player.Tap("Clippers");
        player.Wait(0.6f);
        player.Stroke(0.2f, (380, row), (640, row));
    }

    void Work(int row, int sticker)
    {
        // Changes hair, tattoo and stickers in one go. The tattoo goes 200 below the cut, and the
        // wheel over the sticker changes its scale, which Design records too.
        Cut(row);
        player.Tap("Tattoo");
        player.Stroke(0.2f, (470, row + 200), (550, row + 200));
        player.Wheel(player.PlaceSticker(sticker).Rect.ScreenPosition, notches: 2);
    }

    /// <summary>Everything that the player has made, in a form that can be compared.</summary>
    List<string> Design()
    {
        // Runs a frame first so that pending changes reach the textures before they are hashed.
        player.Frame();
        var cut = player.Haircut;
        // The side in view is worked on in the haircut's own textures, so its hashes come from
        // there and the others from their stored ones. Stickers are sorted because their order
        // under the parent may differ after loading. The wallpaper is written as its index, found
        // by counting those before it.
        return
        [
            .. cut.SideTextures.Select(side => side.SideType == cut.CurrentSide
                ? Hash(cut.HairTexture) + Hash(cut.WhiskersTexture)
                : Hash(side.HairTexture) + Hash(side.WhiskersTexture)),
            .. GamePlayHandler.instance.tattoGunController.Layers.Select(layer => Hash(layer.Texture)),
            .. SelectSticker.instance.StickerHolderParent.Children
            .Select(it => $"{it.Tag} {it.Name} {it.Rect.AnchoredPosition} {it.Rect.Scale}").Order(),
            $"Wallpaper {GamePlayHandler.instance.Wallpapers.TakeWhile(other => other != GamePlayHandler.instance.WallpaperImage).Count()}",
        ];
    }

    /// <summary>
    /// Pairs each path with a hash of its content, so a renamed, added or changed file shows up.
    /// The sticker file must exist, or reading it throws.
    /// </summary>
    List<string> Files() =>
        [.. Directory.GetFiles(Folder).Order().Append(StickerFile)
            .Select(path => path + Convert.ToHexString(SHA1.HashData(File.ReadAllBytes(path))))];
}
