using Trimora.Game.Clients.Rest;
using Trimora.Game.Engagement;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Haircut;

/// <summary>
/// The REST client's upload of a finished haircut, declared beside the haircut as a member of the client. Its form repeats one
/// field, which no body record can, so it goes without a WebRequest.
/// </summary>
static class DesignUpload
{
    const int JpegQuality = 75;

    /// <summary>Null outside the gameplay scene.</summary>
    static UIManager? ToolPanel => GamePlayHandler.instance.IfAlive()?.uIManager;

    static void OnUploaded()
    {
        if (ToolPanel is { } panel)
            (panel.UploadInProgress.Active, panel.UploadPhotoPanal.Active, panel.UploadSuccess.Active) = (false, false, true);

        App.Log.Info("Upload Completed Successfully!");
    }

    static void OnUploadFailed()
    {
        ToolPanel?.UploadInProgress.Active = false;
        GamePlayHandler.instance.IfAlive()?.imageUploading.ShowMsg("Failed to upload image");
        App.Log.Error("Upload Failed!");
    }

    static MultipartFormDataContent PhotoForm(List<Texture> pictures)
    {
        var form = new MultipartFormDataContent();
        foreach (var (index, picture) in pictures.Index())
        {
            var file = new ByteArrayContent(picture.EncodeJpeg(JpegQuality)) { Headers = { ContentType = new("image/jpeg") } };
            form.Add(file, "images", $"image{index}.jpg");
        }

        return form;
    }

    extension(NetworkAPImanager api)
    {
        /// <summary>The outcome reaches the player through the haircut's panels, not through the callbacks.</summary>
        public void UploadDesign(IReadOnlyList<Texture> pictures, Action done, Action error)
        {
            ToolPanel?.UploadInProgress.Active = true;
            api.StartRoutine(api.UploadDesignImages(pictures, OnUploaded, OnUploadFailed));
        }

        IEnumerable<Wait> UploadDesignImages(IReadOnlyList<Texture> pictures, Action done, Action error)
        {
            // The copies are the worker's own, whatever becomes of the photos meanwhile.
            var copies = pictures.Select(picture => picture.Clone()).ToList();
            var form = App.Work.Run(() => PhotoForm(copies));
            yield return Wait.For(form);

            if (api.Token == "")
                App.Log.Warning("Token is empty or null. Ensure a valid token is provided.");
            var upload = App.Web.Send(HttpMethod.Post, UploadDesignURL, form.Outcome(), WebRequest.HeadersFor(api.Token));
            yield return Wait.For(upload);

            var response = upload.Outcome();
            var reply = new ServerReply(response.Text);
            if (response.IsSuccess && reply.Json.IsObject)
            {
                api.JustShared = reply.Data["_id"].Text is { Length: > 0 } id ? id : null;
                done();
                TaskCounters.Raise(TaskType.UploadDesign);
                yield break;
            }

            if (response.IsSuccess)
                App.Log.Error("JSON Parse Error: the reply is not a JSON object");
            error();
        }
    }
}
