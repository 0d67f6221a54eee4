using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

/// <summary>The older gallery's entries in the gameplay scene's registry.</summary>
static class GalleryPages
{
    extension(pages registry)
    {
        public Login Login => registry.Part<Login>();
        public Register Register => registry.Part<Register>();
        public ForgotPassword ForgotPassword => registry.Part<ForgotPassword>();
        public Competition Competition => registry.Part<Competition>();
        public MyProfile MyProfile => registry.Part<MyProfile>();
        public ChoosePhotoToUpload ChoosePhotoToUpload => registry.Part<ChoosePhotoToUpload>();
    }
}
