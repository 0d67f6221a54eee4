/*
 * Holds the limits of a paged query and the lists that answer it, with or without a total count.
 */
using System.Text.Json.Serialization;

namespace Trimora.Game.Clients.Client;

interface IPagedRequest
{
    int maxResultCount { get; set; }
    int skipCount { get; set; }
}

sealed record PagedRequest : IPagedRequest
{
    public int maxResultCount { get; set; }
    public int skipCount { get; set; }
}

class ListResponse<T>()
{
    public ListResponse(IReadOnlyList<T> items)
        : this() => Items = items;

    /// <summary>
    /// Needed because the serializer matches names by case, and the wire name is lower-case.
    /// </summary>
    [JsonPropertyName("items")]
    public IReadOnlyList<T> Items
    {
        // A list that is missing or null reads as empty, so callers can loop over it unchecked.
        get => field ??= [];
        set;
    }
}

sealed class PagedResponse<T>() : ListResponse<T>
{
    public PagedResponse(int totalCount, IReadOnlyList<T> items)
        : this() => (TotalCount, Items) = (totalCount, items);

    public int TotalCount { get; set; }
}
