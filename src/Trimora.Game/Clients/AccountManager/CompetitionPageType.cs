/*
 * Names the gallery pages; the design reader uses them to choose sort order and expiry fields.
 */
namespace Trimora.Game.Clients;

enum CompetitionPageType
{
    MyLibrary = 0,
    SharedDesigns = 1,
    TopDesigns = 2,
    SelfieDesigns = 3,
    TopUsers = 4,
    ProfilePage = 5,
    MyLikedDesigns = 6,
    SomebodysProfile = 7,
    DesignsByPlayer = 8,
}
