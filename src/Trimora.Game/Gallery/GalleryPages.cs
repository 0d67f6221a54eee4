/*
 * Adds the gallery's pages to the registry as properties, so that callers can write
 * white.pages.Competition. Each property asks the registry for its page by type on every read and
 * stores nothing itself.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

/// <summary>The older gallery's entries in the gameplay scene's registry.</summary>
static class GalleryPages
{
    extension(pages registry)
    {
        public Login Login => registry.Entry<Login>();
        public Register Register => registry.Entry<Register>();
        public ForgotPassword ForgotPassword => registry.Entry<ForgotPassword>();
        public Competition Competition => registry.Entry<Competition>();
        public MyProfile MyProfile => registry.Entry<MyProfile>();
        public ChoosePhotoToUpload ChoosePhotoToUpload => registry.Entry<ChoosePhotoToUpload>();
    }
}
