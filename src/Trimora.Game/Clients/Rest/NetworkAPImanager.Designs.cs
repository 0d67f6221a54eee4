/*
 * Sends the requests that concern a single design: fetch, like, unlike, feature and delete. About
 * builds the exchange they share, with the id as its body and LogError as its failure handler, and
 * the methods add their own handlers through "with". The Call variants pass Nothing for both
 * callbacks. Outcomes reach the single-design screen, the hub and the task counters; featuring
 * also spends a stored diamond and reloads the featured list.
 */
using Trimora.Game.Engagement;
using Trimora.Game.Social.Designs;

namespace Trimora.Game.Clients.Rest;

// What can be done with one design.
sealed partial class NetworkAPImanager
{
    public GetOneDesign? getOneDesign { get => field.IfAlive(); set; }

    public void CallGetOneDesigns(string designId) => GetOneDesigns(designId, Nothing, Nothing);

    public void GetOneDesigns(string designId, Action done, Action error) => Send(About(designId, GetOneDesignUrl, done, error) with
    {
        Indicator = Hub?.Loading,
        Status = getOneDesign?.Status,
        Success = reply =>
        {
            // The screen is looked up again when the reply arrives. If it has gone by then, the
            // null-conditional assignment skips the conversion as well.
            getOneDesign?.Designs = [SocialRecords.Story(new(reply.Data))];
            getOneDesign?.DisplayUserDesigns();
        },
        Failure = reply => App.Log.Error($"Error fetching feed: {reply.Json["message"].TextOr("Unknown error")}"),
    });

    public void CallLikeDesign(string designId) => LikeDesign(designId, Nothing, Nothing);

    public void LikeDesign(string designId, Action done, Action error) =>
        Send(About(designId, LikeDesignURL, done, error) with { Success = _ => TaskCounters.Raise(TaskType.LikeDesign) });

    public void CallUnlikeDesign(string designId) => UnlikeDesign(designId, Nothing, Nothing);

    public void UnlikeDesign(string designId, Action done, Action error) => Send(About(designId, UnlikeDesignURL, done, error));

    public void CallFeautureDesigns(string designId) => FeautureDesigns(designId, Nothing, Nothing);

    /// <summary>Costs a diamond, which the caller has made sure of.</summary>
    public void FeautureDesigns(string designId, Action done, Action error) => Send(About(designId, FeatureDesignURL, done, error) with
    {
        Success = reply =>
        {
            LogMessage(reply);
            Hub?.FeatureDesignResponse(true);
            TaskCounters.Raise(TaskType.FeatureDesign);
            // The diamond is taken here, after the server has accepted, so a refused request costs
            // nothing on this device.
            SpendDiamond();
            CallGetFeauturedDesigns();
        },
        Failure = reply =>
        {
            LogError(reply);
            Hub?.FeatureDesignResponse(false);
        },
    });

    public void CallDeleteDesign(string designId) => DeleteDesign(designId, Nothing, Nothing);

    /// <summary>A failure reaches the caller through the hub's popup, not through the callback.</summary>
    public void DeleteDesign(string designId, Action done, Action error) => Send(About(designId, DeleteDesignURL, done, Nothing) with
    {
        Success = reply =>
        {
            LogMessage(reply);
            Hub?.DeleteResponse(true, designId);
        },
        Failure = reply =>
        {
            LogError(reply);
            Hub?.DeleteResponse(false, designId);
        },
    });

    /// <summary>
    /// Setting Failure in a "with" replaces LogError, so a handler that still wants the log line
    /// calls LogError itself.
    /// </summary>
    static Exchange About(string designId, string url, Action done, Action error) =>
        new(url, new DesignIdBody(designId)) { Failure = LogError, Done = done, Error = error };

    void SpendDiamond()
    {
        // The stored count is lowered before it is read, so the store, the server and the screen
        // get the same total: from 5, the store holds 4, CallUpdateData sends 4 and the text reads
        // "4".
        App.Stored.Increment(AccountKeys.Diamond, -1);
        var diamonds = App.Stored.GetInt(AccountKeys.Diamond);
        CallUpdateData("diamond", diamonds);
        userData?.DiamondText.Value = $"{diamonds}";
    }
}
