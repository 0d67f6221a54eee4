/*
 * Models the envelope around the second client's replies and the errors it can carry.
 * Wire.ReadEnvelope fills it through the parameterless constructor and the setters; the other
 * constructors are for building one in code.
 */
namespace Trimora.Game.Clients.Client;

/// <summary>
/// Travels as a number, so the values must not be renumbered. They are not HTTP statuses: NotFound
/// is 3, not 404.
/// </summary>
enum ApiResultStatusCode
{
    Success = 0,
    ServerError = 1,
    BadRequest = 2,
    NotFound = 3,
    LogicError = 4,
    UnAuthorized = 5,
    Banned = 6,
    ExpiredToken = 7,
}

/// <summary>The envelope around every reply.</summary>
class ApiResponse<TData>()
{
    /// <summary>
    /// Without a message the status name stands in, so NotFound gives the message "NotFound".
    /// </summary>
    public ApiResponse(bool success, ApiResultStatusCode statusCode, TData? data, string? message = null)
        : this() =>
            (this.success, this.statusCode, this.data, this.message) = (success, statusCode, data, message ?? statusCode.ToString());

    public bool success { get; set; }
    public ApiResultStatusCode statusCode { get; set; }
    public List<ErrorDto>? errors { get; set; }
    public string? message { get; set; }
    public TData? data { get; set; }
}

sealed class ApiResponse() : ApiResponse<object>
{
    /// <summary>
    /// Keeps a null message as null, unlike the base type's constructor, and leaves the data unset.
    /// </summary>
    public ApiResponse(bool success, ApiResultStatusCode statusCode, string? message)
        : this() => (this.success, this.statusCode, this.message) = (success, statusCode, message);
}

sealed record ErrorDto(string? code = null, string? description = null)
{
    public override string ToString() => Wire.Write(this);
}

static class ErrorDtoExtensions
{
    /// <summary>
    /// Only the description survives as the exception's message; the code is dropped.
    /// </summary>
    public static Exception ToException(this ErrorDto error) => new HttpRequestException(error.description);
}

static class ErrorCode
{
    public const string MoreThanOneLoginSession = "duplicate-login-session";
    public const string AccessBanned = "access-banned";
    public const string NotFound = "not-found-error";
    public const string UnknownError = "unknown-error";
    public const string DuplicateError = "duplicate-error";
    /// <summary>
    /// Also used by HttpRequestExtensions as the exception message when a connection times out, so
    /// callers can compare against it.
    /// </summary>
    public const string ConnectionTimeOut = "connection-timeout";
    public const string RequestTimeOut = "request-timeout";
    public const string VerificationFailed = "verification-failed";
    public const string NotAuthorized = "not-authorized";
}
