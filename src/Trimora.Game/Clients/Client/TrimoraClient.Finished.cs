/*
 * Turns the end of a request into log lines, callbacks and the RequestFinished event. A missing
 * response is logged as a failure; otherwise the status decides between ReportSuccess and
 * ReportRefusal, and both read the body through Parse. The event comes last, so its subscribers
 * run after the caller's callbacks have returned.
 */
using System.Text.Json;

namespace Trimora.Game.Clients.Client;

sealed partial class TrimoraClient
{
    static readonly RunLocal<EventHandler<bool>?> Subscribers = new();

    /// <summary>Raised once for each request that gives no task. The sender is the response, if any; the flag tells success.</summary>
    public static event EventHandler<bool>? RequestFinished
    {
        add
        {
            // Reading the value settles the base address, so the endpoints ignore a change of host
            // made after the first subscription.
            _ = FixedBaseUrl.Value;
            Subscribers.Value += value;
        }
        remove => Subscribers.Value -= value;
    }

    public static void OnRequestFinished<T>(
        HttpRequest request, WebResponse? response, Action<ApiResponse<T>?>? resolve = null, Action<Exception>? reject = null)
    {
        if (response is null)
        {
            request.LogFailure();
        }
        else
        {
            App.Log.Info($"Response Headers: {string.Join('\n', response.Headers.Select(Wire.Masked))}");
            if (response.HasSuccessStatus())
                ReportSuccess(response, resolve);
            else
                ReportRefusal<T>(response, reject);
        }

        // The flag follows the status alone: a success status with an unreadable body still gives
        // true, and a missing response gives a null sender and false.
        Subscribers.Value?.Invoke(response, response?.HasSuccessStatus() ?? false);
    }

    static void ReportSuccess<T>(WebResponse response, Action<ApiResponse<T>?>? resolve)
    {
        var envelope = Parse<T>(response, reject: null);
        if (envelope is not null)
        {
            App.Log.Info(Wire.Masked(
                $"Request finished Successfully Status Code: {envelope.statusCode}-{envelope.message} Message: {response.Text}"));
        }

        // An unreadable body has been logged by Parse and reaches the caller here as null, since
        // no reject was passed on.
        resolve?.Invoke(envelope);
    }

    static void ReportRefusal<T>(WebResponse response, Action<Exception>? reject)
    {
        if (Parse<T>(response, reject) is null)
            return;

        App.Log.Warning(Wire.Masked(
            "Request finished Successfully, but the server sent an error. "
            + $"Status Code: {response.StatusCode}-{response.StatusMessage} Message: {response.Text}"));
    }

    static ApiResponse<T>? Parse<T>(WebResponse response, Action<Exception>? reject)
    {
        try
        {
            return Wire.ReadEnvelope<T>(response.Text);
        }
        catch (JsonException failure)
        {
            reject?.Invoke(failure);
            App.Log.Error(failure.Message);
            return null;
        }
    }
}
