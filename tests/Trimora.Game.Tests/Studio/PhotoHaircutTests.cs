/*
 * Covers the haircut on a player's own picture: choosing or dropping a file, fitting the face,
 * picking a hair style, cutting, photographing and resuming. The long first test depends on its
 * order, as each stage uses the state left by the one before. The others cover unusable files, a
 * photo haircut given up for a customer, and the camera, which WarmingUpCamera plays with a fixed
 * row of frames.
 */
using SkiaSharp;
using Trimora.Game.Gallery;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Studio;

public class PhotoHaircutTests
{
    static readonly Vector2 OnFace = new(540, 1100);

    [Fact]
    public void A_face_is_fitted_styled_cut_photographed_once_and_resumed()
    {
        using var player = Player.Start();
        player.OpenPhotoHaircut();
        Assert.False(player.CanTap("Continue"));

        player.Host.Device.PictureToPick = App.Assets.PathOf("Samples/1/Front.jpg");
        player.Tap("Choose a picture");
        player.WaitUntil(() => player.CanTap("Continue"));
        var before = player.Haircut.Skin.Rect.ScreenPosition;
        player.Drag(OnFace, OnFace + new Vector2(30, -20));
        // The wheel with shift held rotates, here by about 5 degrees for one notch. The drag
        // before it must move the face by exactly the pointer's path, 30 and -20.
        player.Wheel(OnFace, notches: 1, shift: true);
        Assert.True(Vector2.Distance(before + new Vector2(30, -20), player.Haircut.Skin.Rect.ScreenPosition) < 0.1f);
        Assert.Equal(5, player.Haircut.Skin.Rect.Rotation, tolerance: 0.2f);

        player.Tap("Continue");
        var ownHair = HairOf("Selfie");
        Assert.NotEqual(ownHair, HairOf("c8"));
        // Going back to the first style must give the same pixel count, so trying c8 may not leave
        // a trace in the player's own hair.
        Assert.Equal(ownHair, HairOf("Selfie"));

        var uncut = HairOf("c8");
        player.Drag(OnFace, OnFace + new Vector2(0, 32));
        player.Wheel(OnFace, notches: 2);
        var entry = player.Haircut.Character;
        // Moving the hair on the front carries its offset over to the back, while the scale stays
        // with the front: the back is still at one.
        Assert.Equal((entry.Front.HairOffset, Vector2.One), (entry.Back.HairOffset, entry.Back.HairScale));
        Assert.True(entry.Front is { HairOffset.Y: > 0, HairScale.X: > 1 });

        player.Tap("Continue");
        player.Tap("Pick a tool");
        player.Tap("Scissors");
        player.Wait(0.6f);
        player.Stroke(0.3f, (250, 130), (780, 130));
        // The stroke must take at least 5% of the hair and leave at least a third, which rules out
        // both a cut that missed and one that wiped the layer.
        Assert.InRange(player.HairPixels, uncut / 3, uncut * 0.95);

        player.TakePhotos();
        player.Shot("studio/photo-haircut-result");
        var photo = Assert.Single(GamePlayHandler.instance.imageUploading.SavePhotoToPhone).EncodePng();
        Assert.False(player.CanTap("Photo 2"));
        Assert.Equal("c8", player.Pages.ChoosePhotoToUpload.modelType);

        player.Press(Key.Escape);
        player.LeaveHaircut();
        // With the cache gone, the resumed design has to come from what was saved elsewhere. The
        // photo is then compared byte for byte with the one taken before.
        player.Restart(whileClosed: () => Directory.Delete(player.Host.Folders.Cache, recursive: true));
        player.OpenPhotoHaircut("Resume");
        player.TakePhotos();
        Assert.Equal(photo, player.Haircut.AfterPhotoCamTexFront.EncodePng());

        int HairOf(string style)
        {
            player.Tap($"Style {style}");
            // The style loads over several frames, and counting earlier would measure the previous
            // hair.
            player.WaitUntil(() => !player.Haircut.IsLoading);
            return player.HairPixels;
        }
    }

    [Fact]
    public void A_file_that_cannot_be_used_gets_a_message_and_another_can_be_dropped()
    {
        const string Complaint = "That file is damaged, too large or not a picture. Please pick another.";
        using var player = Player.Start();
        player.OpenPhotoHaircut();
        var path = player.Host.PathOf("face.jpg");
        var good = App.Assets.Sprite("Samples/1/Front").ReadFile();

        // Four ways to be unusable: empty, plain text, a picture cut off halfway, and a complete
        // one whose header claims a huge size.
        foreach (var bad in new[] { [], "Dear barber"u8.ToArray(), good[..(good.Length / 2)], Claiming60000Square(good) })
        {
            File.WriteAllBytes(path, bad);
            player.DropFile(path);
            player.WaitFor(Complaint);
            player.Shot("studio/bad-face");
            player.Wait(6);
            // After 6 s the message must have gone, so the next round cannot mistake it for its
            // own.
            Assert.False(player.CanTap("Continue") || player.Sees(Complaint));
        }

        File.WriteAllBytes(path, good);
        player.DropFile(path);
        player.WaitUntil(() => player.CanTap("Continue"));
    }

    [Fact]
    public void A_customer_can_follow_a_photo_haircut_that_was_given_up_and_ignores_dropped_files()
    {
        using var player = Player.Start();
        player.OpenPhotoHaircut();
        player.Press(Key.Escape);
        player.Tap("Walter");
        player.Tap("New design");
        player.WaitUntil(() => player.CanTap("Pick a tool"));

        player.DropFile(App.Assets.PathOf("Samples/1/Front.jpg"));
        player.Wait(1);

        Assert.Equal(CharacterType.WhiteMale, player.Haircut.EditorCharacter);
        // All three layers have to be showing, because the abandoned photo haircut used the same
        // editor.
        Assert.All([player.Haircut.SkinObj, player.Haircut.WhiskersObj, player.Haircut.HairObj], layer => Assert.True(layer.IsShown));
        Assert.Empty(player.Shown(nameof(FaceGuide)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_editor_takes_the_face_from_the_camera(bool editor)
    {
        var camera = new WarmingUpCamera();
        using var player = Player.Start(new() { Editor = editor, Prepare = host => host.Device.Camera = camera });
        player.OpenPhotoHaircut();

        player.Wait(3);

        Assert.Equal((editor, editor), (player.CanTap("Continue"), camera.IsClosed));
        // A width of 320 shows that the empty and the 16-pixel frames were passed over. Outside
        // the editor the skin keeps its 4-pixel picture.
        Assert.Equal(editor ? 320 : 4, player.Haircut.Skin.Picture!.Width);
    }

    static byte[] Claiming60000Square(byte[] jpeg)
    {
        var forged = jpeg.ToArray();
        // In a baseline JPEG this marker opens the frame header. Two marker bytes, two of length
        // and one of precision put the height at offset 5 and the width at 7. The bytes EA 60 are
        // 234 * 256 + 96 = 60000.
        var frameHeader = forged.AsSpan().IndexOf<byte>([0xFF, 0xC0]);
        new byte[] { 0xEA, 0x60, 0xEA, 0x60 }.CopyTo(forged, frameHeader + 5);
        return forged;
    }

    sealed class WarmingUpCamera : ICameraFeed
    {
        /// <summary>
        /// A fourth TakeFrame would throw on the empty queue, so the reader must stop at the first
        /// usable frame.
        /// </summary>
        readonly Queue<Texture?> frames = new([null, Texture.Solid(SKColors.Black, 16, 16), Texture.Solid(SKColors.Tan, 320, 240)]);

        public bool IsClosed { get; private set; }

        public Texture? TakeFrame() => frames.Dequeue();

        public void Dispose() => IsClosed = true;
    }
}
