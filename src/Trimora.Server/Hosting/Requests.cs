using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Trimora.Server.Hosting;

/// <summary>What both protocols do with a request before and after their own work.</summary>
static class Requests
{
    const int ForeignKeyViolation = 787;

    /// <summary>Runs a handler, and answers every fault that is the caller's with <paramref name="refuse"/>.</summary>
    public static RequestDelegate Refusing(RequestDelegate handle, Func<HttpContext, Refusal, Task> refuse) => async context =>
    {
        try
        {
            await handle(context);
        }
        catch (Exception fault) when (AsRefusal(fault) is { } refusal)
        {
            context.Response.StatusCode = refusal.Status;
            await refuse(context, refusal);
        }
    };

    public static async Task<IFormCollection> FormAsync(this HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : throw new Refusal(BadRequest, Messages.BadRequest);
        }
        catch (Exception fault) when (fault is InvalidDataException or NotSupportedException or IOException and not BadHttpRequestException)
        {
            throw new Refusal(BadRequest, Messages.BadRequest);
        }
    }

    static Refusal? AsRefusal(Exception fault) => fault switch
    {
        Refusal refusal => refusal,
        BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } => new(RequestEntityTooLarge, Messages.TooLarge),
        BadHttpRequestException or JsonException => new(BadRequest, Messages.BadRequest),
        // The account was deleted while its request was under way.
        SqliteException { SqliteExtendedErrorCode: ForeignKeyViolation } => new(NotFound, Messages.UserNotFound),
        _ => null,
    };
}
