/*
 * Describes one tracking event, with empty text instead of null for whatever is left unset.
 */
namespace Trimora.Game.Clients.Client;

sealed record TrackingEventDto
{
    public string eventName { get; set; } = "";
    public string actionName { get; set; } = "";
    public string appName { get; set; } = "";
    public string pageName { get; set; } = "";
    /// <summary>
    /// The UTC time of creation, to the second and without a zone mark.
    /// </summary>
    public string timestamp { get; set; } = App.Time.UtcNow.ToString("s");
    public Dictionary<string, string> properties { get; set; } = [];
    public bool connected { get; set; } = true;
    public string groupId { get; set; } = "";
}
