/*
 * Carries a design in both directions: DesignDto refers to its asset and pictures by address,
 * while CreateDesignRequest holds their bytes.
 */
namespace Trimora.Game.Clients.Client;

/// <summary>
/// Written to JSON as its number, so FollowersOnly travels as 2 and the order must stay.
/// </summary>
enum DesignPublishScope
{
    Public = 0,
    Private = 1,
    FollowersOnly = 2,
    InviteOnly = 3,
}

sealed record DesignDto
{
    public Guid id { get; set; }
    public string? userId { get; set; }
    public string? designAssetUrl { get; set; }
    public List<string> designImageUrls { get; set; } = [];
    public DateTime startTimestamp { get; set; }
    public int sessionDuration { get; set; }
    public DesignPublishScope scope { get; set; }
    public int likes { get; set; }
    public string? displayName { get; set; }
    public string? description { get; set; }
}

sealed record CreateDesignRequest
{
    public string? userId { get; set; }
    /// <summary>
    /// Becomes a base64 string in the JSON, four characters for every three bytes.
    /// </summary>
    public byte[]? designContent { get; set; }
    public List<byte[]> designImages { get; set; } = [];
    public string? displayName { get; set; }
    public string? description { get; set; }
    public DateTime startTimestamp { get; set; }
    public int sessionDuration { get; set; }
    public DesignPublishScope scope { get; set; }
}
