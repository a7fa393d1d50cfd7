using System.Net.Http.Headers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace QHelper.DevTools;

/// <summary>Posts to the team's chat. Whoever knows a webhook's address can post, so none is logged or shown.</summary>
public static class Slack
{
    public const string GameLogsVariable = "SEEDWALL_HOOK_CHANNEL_GAME_LOGS";
    public const string GameDebugVariable = "SEEDWALL_HOOK_CHANNEL_GAME_DEBUG";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    // The default encoder also escapes what would be unsafe in a web page.
    private static readonly JsonSerializerOptions Json =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static string? HOOK_CHANNEL_GAME_LOGS => Runtime.Current.Platform.EnvironmentVariable(GameLogsVariable);
    private static string? HOOK_CHANNEL_GAME_DEBUG => Runtime.Current.Platform.EnvironmentVariable(GameDebugVariable);

    public static Task<PostResult> SendMessageToGameLogs(string message) =>
        SendMessage(HOOK_CHANNEL_GAME_LOGS, message);

    public static Task<PostResult> SendMessageToGameDebug(string message) =>
        SendMessage(HOOK_CHANNEL_GAME_DEBUG, message);

    /// <summary>Posts from another thread, and in the clear only to this machine itself.</summary>
    public static async Task<PostResult> SendMessage(string? uri, string message)
    {
        if (string.IsNullOrWhiteSpace(uri))
            return PostResult.NoAddress;
        if (!Uri.TryCreate(uri, UriKind.Absolute, out var address)
            || address is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            return PostResult.UnsafeAddress;

        if (await Task.Run(() => Post(address, message)) is not { } failure)
            return PostResult.Sent;

        Log.Warning($"The post to Slack failed: {failure}");
        return PostResult.Failed;
    }

    /// <summary>Null, or what went wrong. No exception gets out, since its message may name the host.</summary>
    private static async Task<string?> Post(Uri address, string message)
    {
        // A redirect would be followed without the message, and its answer taken for a success.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        using var client = new HttpClient(handler) { Timeout = Timeout };
        using var body = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(new { text = message }, Json));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        try
        {
            using var response = await client.PostAsync(address, body);
            return response.IsSuccessStatusCode ? null : $"status {(int)response.StatusCode}";
        }
        catch (Exception failure)
        {
            return failure switch
            {
                HttpRequestException request => request.HttpRequestError.ToString(),
                OperationCanceledException => "no answer in time",
                _ => failure.GetType().Name,
            };
        }
    }
}
