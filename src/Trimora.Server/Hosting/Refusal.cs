using System.Net;

namespace Trimora.Server.Hosting;

/// <summary>Ends a request that cannot be granted and rolls back the transaction that it is thrown in. Players read its message.</summary>
sealed class Refusal(HttpStatusCode status, string message) : Exception(message)
{
    public int Status => (int)status;

    /// <summary>What a REST reply carries as its data.</summary>
    public object? Details { get; init; }
}
