/*
 * Damages the game's stored files, or blocks its data folder, and checks that the game still
 * starts, tells the player and keeps the old bytes. The first test builds up a set of files, takes
 * a Snapshot and then, for one file after another, restores the set, damages that file while the
 * game is closed and plays on. The second puts a plain file where the folder was. Both use Work to
 * change a haircut and AnswerFirstStartQuestions to get past a start without settings.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Robustness;

public sealed class DamagedDataTests : IDisposable
{
    const CharacterType Customer = CharacterType.WhiteMale;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the two tests do not share a
    /// player.
    /// </summary>
    readonly Player player = Player.Start();

    string Data => player.Host.Folders.Data;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Every_damaged_file_is_set_aside_and_the_game_starts_and_says_so()
    {
        player.SignIn();
        player.StartHaircut(Customer);
        Work();
        player.LeaveHaircut();
        PhotoHaircut("New design");
        // What the sign-in and the two saved haircuts have left in the folder by now decides which
        // files get damaged.
        var whole = Snapshot();
        var random = new Random(7);

        foreach (var (index, (path, content)) in whole.Index())
        {
            // Files at even places lose their second half, so 101 bytes become 50; those at odd
            // places become random bytes. The fixed seed gives the same sequence of bytes in each
            // run.
            var damaged = index % 2 == 0 ? content[..(content.Length / 2)] : Garbage(random, content.Length);
            player.Restart(whileClosed: () =>
            {
                Restore(whole);
                File.WriteAllBytes(path, damaged);
            });
            var told = player.Sees("Your settings were reset");
            AnswerFirstStartQuestions();
            var name = Path.GetRelativePath(Data, path);
            // A name with the first seven characters of FaceFile is tried by resuming the photo
            // haircut, other names by resuming the customer's.
            if (name.Contains(CutHair.FaceFile[..7], StringComparison.Ordinal))
            {
                told |= PhotoHaircut("Resume");
            }
            else
            {
                player.StartHaircut(Customer, resume: true);
                told |= player.Sees(PhotoSaveUtility.PartLostTitle);
                if (index == 1)
                    player.Shot("robustness/design-part-lost");

                Work();
                player.LeaveHaircut();
            }

            // Cutting, saving and one more start give the game its chances to write over the
            // damaged file. After that its exact bytes must still be in the folder, under whatever
            // name.
            player.Restart();

            Assert.True(told, $"Nothing was said of the damaged {name}.");
            Assert.True(Snapshot().Values.Any(kept => kept.SequenceEqual(damaged)), $"The damaged {name} was overwritten.");
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_and_keeps_what_it_held()
    {
        player.StartHaircut(Customer);
        Work();
        var hair = player.HairPixels;
        player.LeaveHaircut();
        player.Stored.SetInt("Coin", 321);
        var (whole, set) = (string.Empty, player.Host.PathOf("data held"));
        player.Restart(whileClosed: () =>
        {
            // A plain file in its place keeps the game from writing into the folder or creating
            // it, without touching access rights.
            Directory.Move(Data, set);
            File.WriteAllText(Data, "a file where the folder was");
        });
        AnswerFirstStartQuestions();
        player.StartHaircut(Customer);
        Work();
        player.WaitFor("Your settings could not be saved");
        player.Tap("Back");
        player.Tap("Save and leave");
        player.WaitFor("The design could not be saved. The data folder is full or cannot be written.");
        player.Shot("robustness/data-folder-unwritable");
        player.Tap("Leave without saving");
        player.WaitForGameplayScene();

        player.Restart(whileClosed: () =>
        {
            // The file must have stayed as it was, and it has to go before the folder comes back,
            // since Directory.Move needs a free target.
            Assert.Equal("a file where the folder was", File.ReadAllText(Data));
            File.Delete(Data);
            Directory.Move(set, Data);
        });
        Assert.Equal(321, player.Stored.GetInt("Coin"));
        player.StartHaircut(Customer, resume: true);
        Assert.False(player.Sees(PhotoSaveUtility.PartLostTitle));
        Assert.Equal(hair, player.HairPixels);
    }

    /// <summary>Settings that are lost make the game ask again what it asks only once.</summary>
    void AnswerFirstStartQuestions()
    {
        // Where asks CanTap lazily, so "Let's go" is looked for after "No, thanks" has been
        // tapped, when it may have just come up.
        foreach (var question in new[] { "No, thanks", "Let's go" }.Where(player.CanTap))
            player.Tap(question);
    }

    /// <summary>Resumes the photo haircut, or makes a new one, cuts and saves it. Says whether the player was told of a loss.</summary>
    bool PhotoHaircut(string how)
    {
        player.OpenPhotoHaircut(how);
        var told = player.Sees(PhotoSaveUtility.PartLostTitle);
        if (player.CanTap("Choose a picture"))
        {
            player.Host.Device.PictureToPick = App.Assets.PathOf("Samples/1/Front.jpg");
            player.Tap("Choose a picture");
            player.Tap("Continue");
            player.Tap("Continue");
        }

        player.Tap("Pick a tool");
        player.Tap("Scissors");
        player.Wait(0.6f);
        player.Stroke(0.3f, (250, 130), (780, 130));
        // Looked for a second time, because a loss may be told after the haircut has opened;
        // either sighting counts.
        told |= player.Sees(PhotoSaveUtility.PartLostTitle);
        player.LeaveHaircut();
        return told;
    }

    void Work()
    {
        player.Tap("Clippers");
        player.Wait(0.6f);
        player.Stroke(0.2f, (380, 300), (640, 300));
        player.Tap("Tattoo");
        player.Stroke(0.2f, (470, 500), (550, 500));
        player.PlaceSticker(6);
    }

    Dictionary<string, byte[]> Snapshot() =>
        Directory.GetFiles(Data, "*", SearchOption.AllDirectories).Order().ToDictionary(path => path, File.ReadAllBytes);

    void Restore(Dictionary<string, byte[]> files)
    {
        // Clearing the folder drops what the previous round added, so that each round starts from
        // the same files. SafeFile.Write then has to create the folder again.
        Directory.Delete(Data, recursive: true);
        foreach (var (path, content) in files)
            SafeFile.Write(path, content);
    }

    static byte[] Garbage(Random random, int length)
    {
        // At least one byte, so that an empty file is changed too.
        var bytes = new byte[Math.Max(1, length)];
        random.NextBytes(bytes);
        return bytes;
    }
}
