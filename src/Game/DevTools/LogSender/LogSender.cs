/*
 * Keeps the run's log entries in memory as formatted lines and joins them into one chat message on
 * request. Initialize subscribes to the runtime's log event, OnLogged passes each entry to
 * HandleLog, and SendLogsToSlack gives the text from Report to Slack. The subscription lasts until
 * Dispose, so an entry logged outside that span is missing from the report.
 */
using System.Text.RegularExpressions;

namespace QHelper.DevTools;

/// <summary>Records the run's log, and posts all of it to the chat on request.</summary>
public sealed partial class LogSender : IInitializable, IDisposable
{
    private static readonly string Separator = new('=', 94);

    private readonly List<string> _logMessages = [];

    public static string RemoveHtmlTags(string input) => Tag().Replace(input, "");

    /// <summary>Starts recording, unless it has already.</summary>
    public void Initialize()
    {
        // Removing a handler that is not attached does nothing, so a repeated call still leaves
        // one subscription and no entry is stored twice.
        Runtime.Current.Logged -= OnLogged;
        Runtime.Current.Logged += OnLogged;
    }

    public void Dispose() => Runtime.Current.Logged -= OnLogged;

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        // The message loses its tags, so "<b>Hit</b>" is stored as "Hit", but the stack trace is
        // kept as it came.
        var text = RemoveHtmlTags(logString);
        _logMessages.Add(type switch
        {
            LogType.Error or LogType.Exception => $":iconerror: {text} StackTrace: \n{stackTrace}",
            LogType.Warning => $":iconwarning: {text}",
            _ => $":iconinfo: {text}",
        });
    }

    /// <summary>Returns at once. The entries stay recorded, so the next report holds them again.</summary>
    public Task<PostResult> SendLogsToSlack() =>
        _logMessages.Count == 0 ? Task.FromResult(PostResult.NothingToSend) : Slack.SendMessageToGameLogs(Report());

    /// <summary>
    /// The lazy match ends at the first "&gt;", which keeps the text between two tags.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag();

    private void OnLogged(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Type);

    private string Report()
    {
        var platform = Runtime.Current.Platform;
        string[] lines =
        [
            Separator,
            $":video_game:  [GAME NAME] : {platform.ProductName}",
            $":1234:  [GAME VERSION] : {platform.Version}",
            $":iphone:  [DEVICE] : {platform.Device.Model}",
            ":male-technologist:  [LOGS]",
            Separator,
            .. _logMessages,
            Separator,
        ];
        return string.Join('\n', lines) + '\n';
    }
}
