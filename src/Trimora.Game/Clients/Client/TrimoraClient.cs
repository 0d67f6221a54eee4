using Trimora.Game.Utility;
using static Trimora.Game.Clients.Client.HttpRequestExtensions;

namespace Trimora.Game.Clients.Client;

enum BasePaths
{
    Debug = 0,
    Local = 1,
    Velmora = 2,
    Trimora = 3,
}

/// <summary>A client for a second server interface. It shares nothing with the game's REST client, and no screen uses it.</summary>
sealed partial class TrimoraClient : SingletonComponent<TrimoraClient>
{
    // The addresses are settled at their first use, and do not follow later changes of the host.
    static readonly RunLocal<string> FixedBaseUrl = new(() => BaseUrl);
    static readonly RunLocal<AuthToken?> StoredTokens = new();

    public static string BaseUrl => $"https://{instance.Paths[instance.CurrentPath]}";
    public static string DesignEndpoint => $"{FixedBaseUrl.Value}/api/design";
    public static string AccountEndpoint => $"{FixedBaseUrl.Value}/api/account/authenticate";
    public static string TrackingEndpoint => $"{FixedBaseUrl.Value}/api/tracking";

    /// <summary>A place for the caller to keep the session's tokens. The client neither sets nor reads it.</summary>
    public static AuthToken? Tokens
    {
        get => StoredTokens.Value;
        set => StoredTokens.Value = value;
    }

    public Dictionary<BasePaths, string> Paths { get; } = new()
    {
        [BasePaths.Debug] = GameSettings.Current.ClientLocalHost,
        [BasePaths.Local] = GameSettings.Current.ClientLocalHost,
        [BasePaths.Velmora] = GameSettings.Current.ClientVelmoraHost,
        [BasePaths.Trimora] = GameSettings.Current.ClientTrimoraHost,
    };

    public BasePaths CurrentPath { get; set; } = BasePaths.Trimora;

    public static Task<DesignDto?> CreateDesign(CreateDesignRequest design) =>
        CreateRequest<DesignDto>(DesignEndpoint, HttpMethod.Post, design);

    public static async Task<DesignDto?> GetDesign(string id) =>
        await CreateRequest<DesignDto>($"{DesignEndpoint}/{Segment(id)}", HttpMethod.Get);

    public static async Task<ListResponse<DesignDto>?> ListUserDesigns(string userId) =>
        await CreateRequest<ListResponse<DesignDto>>($"{DesignEndpoint}/user/{Segment(userId)}", HttpMethod.Get);

    public static Task<DesignDto?> UpdateDesign(DesignDto design) => CreateRequest<DesignDto>(DesignEndpoint, HttpMethod.Put, design);

    public static Task<UserDto?> CurrentSession() => CreateRequest<UserDto>($"{AccountEndpoint}/user", HttpMethod.Get);

    public static Task<AuthToken?> Register(RegisterRequest account) =>
        CreateRequest<AuthToken>($"{AccountEndpoint}/register", HttpMethod.Post, account);

    public static Task<AuthToken?> Authenticate(AuthenticateRequest credentials) =>
        CreateRequest<AuthToken>($"{AccountEndpoint}/authenticate", HttpMethod.Post, credentials);

    public static Task<object?> ForgotPassword(string email) =>
        CreateRequest($"{AccountEndpoint}/forgot-password", HttpMethod.Post, new ForgotPasswordRequest(email));

    public static Task<object?> Logout(string? accessToken) =>
        Send<object>($"{AccountEndpoint}/logout", HttpMethod.Get, request => Authorise(request, accessToken));

    /// <summary>The outcome shows in the log and in <see cref="RequestFinished"/> only.</summary>
    public static void GetRoles(string? accessToken) => Authorise(Reported($"{AccountEndpoint}/roles", HttpMethod.Get), accessToken).Send();

    /// <inheritdoc cref="GetRoles"/>
    public static void TrackUserActivity(TrackingEventDto activity, string? accessToken)
    {
        App.Log.Error(Wire.Masked(Wire.Write(activity)));
        Authorise(Reported(TrackingEndpoint, HttpMethod.Post).WithJsonBody(activity), accessToken).Send();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>An empty id and dots alone are refused: however they are encoded, they would lead to another path.</summary>
    static string Segment(string id) =>
        id is "" or "." or ".." ? throw new ArgumentException($"\"{id}\" is not an id.") : Uri.EscapeDataString(id);

    static HttpRequest Reported(string address, HttpMethod method) =>
        new(address, method, (request, response) => OnRequestFinished<object>(request, response));

    static HttpRequest Authorise(HttpRequest request, string? accessToken) =>
        request.SetAuthHeaders(string.IsNullOrEmpty(accessToken) ? AccountCache.GetCachedAccountData?.AccessToken : accessToken);
}
