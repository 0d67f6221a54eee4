/*
 * Gives the social tests their common start and their shorthand for acting on the game, the server
 * and the network. The game is started by a field initializer, which runs before the constructor
 * creates the accounts on its server. xUnit builds a new instance for each test case, so nothing
 * carries over between them.
 */
using System.Text.Json.Nodes;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Tests.Social;

/// <summary>A game on its sign-in panel, and a server that has two accounts and no designs.</summary>
public abstract class SocialTest : IDisposable
{
    protected static readonly Vector2 Middle = new(540, 900);

    protected readonly Player player = Player.Start(new() { ConfigureServer = server => server with { ContentFolder = null } });
    protected readonly TestAccount sam;
    protected readonly TestAccount kim;

    protected SocialTest() => (sam, kim) = (Server.CreateAccount("sam"), Server.CreateAccount("kim"));

    protected TestServer Server => player.Server;
    protected TestNetwork Network => player.Host.Network;
    private protected SocialUIManager Hub => player.Find<SocialUIManager>();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Returns the ids in the order of sharing. The samples start from 0 on each call, so two calls
    /// can share the same sample under different ids.
    /// </summary>
    protected List<string> Share(TestAccount owner, int designs, int pictures = 1) =>
        [.. Enumerable.Range(0, designs).Select(sample => Server.ShareDesign(owner, sample, pictures))];

    protected void Open(params string[] controls) => player.Open(controls);

    /// <summary>
    /// Sets the network's one interceptor, so a second call replaces the first. Requests that do
    /// not match get null and go on to the server.
    /// </summary>
    protected void Answer(string pathPart, Func<CancellationToken, Task<HttpResponseMessage>> answer) =>
        Network.Intercept = request => request.Url.AbsolutePath.Contains(pathPart) ? answer : null;

    protected JsonNode ProfileOnServer(TestAccount account) =>
        Server.Call($"user/getUserProfile?userName={account.UserName}", caller: account)!;

    /// <summary>How often the action has been counted towards today's tasks.</summary>
    protected int Counted(string action) => player.Stored.GetInt($"DailyTask_{action}_Completed");

    /// <summary>
    /// Cells carry their design's id as object name; those switched off are left out.
    /// </summary>
    protected static List<string> CellsIn(SceneObject grid) =>
        [.. grid.FindAll<FullViewPost>().Where(cell => cell.Object.Active).Select(cell => cell.Object.Name)];

    /// <summary>
    /// Skips images that still have the class name as their own.
    /// </summary>
    protected static List<Image> PicturesIn(SceneObject parent) => [.. parent.FindAll<Image>().Where(image => image.Name != nameof(Image))];
}
