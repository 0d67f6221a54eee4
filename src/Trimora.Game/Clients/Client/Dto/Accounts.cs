/*
 * Carries sign-in, registration, password-reset and user data as JSON. Wire uses the serializer's
 * default options, so these property names are the exact, case-sensitive names on the wire, and
 * renaming one changes the format.
 */
namespace Trimora.Game.Clients.Client;

// Those that hold a secret are classes, because a record would print it.
sealed class AuthenticateRequest
{
    public string? usernameOrEmail { get; set; }
    public string? password { get; set; }
}

sealed class RegisterRequest
{
    public string? username { get; set; }
    public string? email { get; set; }
    public string? password { get; set; }
}

sealed class AuthToken
{
    public string? accessToken { get; set; }
    public string? refreshToken { get; set; }
}

sealed record ForgotPasswordRequest(string email);

sealed record UserDto
{
    public string? id { get; set; }
    public List<string>? roles { get; set; }
    public string? firstName { get; set; }
    public string? lastName { get; set; }
    public string? email { get; set; }
    public string? userName { get; set; }
    public string? phoneNumber { get; set; }
    public bool emailConfirmed { get; set; }
    /// <summary>
    /// Empty when the reply leaves it out, while roles is then null.
    /// </summary>
    public List<Guid> designs { get; set; } = [];
    public int followerCount { get; set; }
    public int followingCount { get; set; }
    public string? profileImageUrl { get; set; }
}
