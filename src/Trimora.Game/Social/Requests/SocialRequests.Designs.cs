using Trimora.Game.Clients.Rest;
using Trimora.Game.Engagement;
using Trimora.Game.Social.Designs;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Social.Requests;

// What can be done with one design.
static partial class SocialRequests
{
    static Exchange About(string designId, string url, Action done, Action error) =>
        new(url, new DesignIdBody(designId)) { Failure = LogError, Done = done, Error = error };

    extension(NetworkAPImanager api)
    {
        public GetOneDesign? getOneDesign { get => api.Screen<GetOneDesign>(); set => api.HandIn(value); }

        public void CallGetOneDesigns(string designId) => api.GetOneDesigns(designId, Nothing, Nothing);

        public void GetOneDesigns(string designId, Action done, Action error) => api.Send(About(designId, GetOneDesignUrl, done, error) with
        {
            Indicator = Hub?.Loading,
            Status = api.getOneDesign?.Status,
            Success = reply =>
            {
                api.getOneDesign?.Designs = [SocialRecords.Story(new(reply.Data))];
                api.getOneDesign?.DisplayUserDesigns();
            },
            Failure = reply => App.Log.Error($"Error fetching feed: {reply.Json["message"].TextOr("Unknown error")}"),
        });

        public void CallLikeDesign(string designId) => api.LikeDesign(designId, Nothing, Nothing);

        public void LikeDesign(string designId, Action done, Action error) =>
            api.Send(About(designId, LikeDesignURL, done, error) with { Success = _ => TaskCounters.Raise(TaskType.LikeDesign) });

        public void CallUnlikeDesign(string designId) => api.UnlikeDesign(designId, Nothing, Nothing);

        public void UnlikeDesign(string designId, Action done, Action error) => api.Send(About(designId, UnlikeDesignURL, done, error));

        public void CallFeautureDesigns(string designId) => api.FeautureDesigns(designId, Nothing, Nothing);

        /// <summary>Costs a diamond, which the caller has made sure of.</summary>
        public void FeautureDesigns(string designId, Action done, Action error) => api.Send(About(designId, FeatureDesignURL, done, error) with
        {
            Success = reply =>
            {
                LogMessage(reply);
                Hub?.FeatureDesignResponse(true);
                TaskCounters.Raise(TaskType.FeatureDesign);
                api.SpendDiamond();
                api.CallGetFeauturedDesigns();
            },
            Failure = reply =>
            {
                LogError(reply);
                Hub?.FeatureDesignResponse(false);
            },
        });

        public void CallDeleteDesign(string designId) => api.DeleteDesign(designId, Nothing, Nothing);

        /// <summary>A failure reaches the caller through the hub's popup, not through the callback.</summary>
        public void DeleteDesign(string designId, Action done, Action error) => api.Send(About(designId, DeleteDesignURL, done, Nothing) with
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

        void SpendDiamond()
        {
            App.Stored.Increment(AccountKeys.Diamond, -1);
            var diamonds = App.Stored.GetInt(AccountKeys.Diamond);
            api.CallUpdateData("diamond", diamonds);
            api.userData?.DiamondText.Value = $"{diamonds}";
        }
    }
}
