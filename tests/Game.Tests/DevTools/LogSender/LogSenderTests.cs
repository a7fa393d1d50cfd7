/*
 * Drives the sending of recorded logs to Slack end to end, against a local HTTP listener that
 * stands in for the service. A test starts a bare game through Start, logs something, presses the
 * debug option and then takes the posted request with the webhook's Answer, which blocks until a
 * request arrives. The outcome is read from the latest toast, which AwaitToast waits for by
 * stepping frames. The webhook must answer before a test waits for the toast, because the post
 * stays open until then.
 */
using QHelper.DevTools;

namespace QHelper.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so every case has its own listener and port and
/// cannot pick up a request of another.
/// </summary>
public sealed class LogSenderTests : IDisposable
{
    private readonly Webhook _webhook = new();

    public void Dispose() => _webhook.Dispose();

    [Fact]
    public void The_webhook_receives_the_exact_report_and_only_then_is_it_called_sent()
    {
        using var game = Start(_webhook.Address);
        Log.Info("<b>Level</b> <color=#ff0000>loaded</color>");
        Log.Warning("\"C:\\new\" is ∞ &\ta < b\nc > d");
        game.Resolve<LogSender>().HandleLog("Boom", "at A\nat B", LogType.Exception);

        // A second of frames runs while the webhook still holds its answer back. A toast at this
        // point would mean that success was announced before the server confirmed it.
        DebugOptions.Current.SendLogsToSlack();
        game.Run(1);
        Assert.Null(Toast.Latest);
        var (head, body) = _webhook.Answer(200);

        const string Line =
            @"==============================================================================================\n";
        // In the verbatim and raw strings \n is a backslash and a letter, as it stands in the JSON
        // text. The markup tags of the first entry are gone, but "< b\nc >" in the second
        // survives, so not everything between angle brackets counts as a tag. Quotes, backslashes,
        // tabs and line breaks are escaped, while ∞ and & are sent as they are.
        Assert.Equal(
            "{\"text\":\"" + Line
            + @":video_game:  [GAME NAME] : Seedwall\n:1234:  [GAME VERSION] : 1.0.0\n"
            + @":iphone:  [DEVICE] : Fake machine\n:male-technologist:  [LOGS]\n" + Line
            + @":iconinfo: Level loaded\n"
            + """:iconwarning: \"C:\\new\" is ∞ &\ta < b\nc > d\n"""
            + @":iconerror: Boom StackTrace: \nat A\nat B\n" + Line + "\"}",
            body);
        Assert.Equal("POST /hooks/secret HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json", head);
        Assert.Equal("Logs are sent to Slack", AwaitToast(game));
    }

    [Fact]
    public void A_second_report_holds_the_first_one_s_entries_too()
    {
        using var game = Start(_webhook.Address);
        Log.Info("one");
        DebugOptions.Current.SendLogsToSlack();
        _webhook.Answer(200);

        // The first request has been taken off the listener by now; otherwise the last Answer
        // would read that one instead of the second report.
        Log.Info("two");
        DebugOptions.Current.SendLogsToSlack();

        Assert.Contains(@":iconinfo: one\n:iconinfo: two\n", _webhook.Answer(200).Body);
    }

    /// <summary>
    /// The webhook sends a Location header with each answer, so 302 is a complete redirect and must
    /// still count as a failure. With null the listener is closed before the post, which gives a
    /// connection error instead of a status.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(302)]
    [InlineData(null)]
    public void A_failed_post_is_told_without_giving_away_the_address(int? status)
    {
        using var game = Start(_webhook.Address);
        Log.Info("one");
        if (status is null)
            _webhook.Dispose();

        DebugOptions.Current.SendLogsToSlack();
        if (status is not null)
            _webhook.Answer(status.Value);

        Assert.Equal("Logs are not sent: the post failed", AwaitToast(game));
        // The pattern is anchored at both ends, so the logged message has no room for the address.
        Assert.Matches(@"^The post to Slack failed: (status \d+|ConnectionError)$", game.Messages[^1].Message);
    }

    [Fact]
    public void An_address_that_the_client_itself_refuses_is_a_failed_post_too()
    {
        // The address begins with https and so passes the scheme check; the failure comes from the
        // malformed host, before any server is reached.
        using var game = Start("https://secret\uFFFD.invalid/hook");
        Log.Info("one");

        DebugOptions.Current.SendLogsToSlack();

        Assert.Equal("Logs are not sent: the post failed", AwaitToast(game));
        Assert.Matches(@"^The post to Slack failed: \w+$", game.Messages[^1].Message);
    }

    /// <summary>
    /// Each case fails one condition and meets the others. Plain http is refused for this host,
    /// though the loopback address of the webhook, also http, is accepted in the tests above.
    /// </summary>
    [Theory]
    [InlineData("https://chat.invalid/hook", false, "nothing is recorded")]
    [InlineData(null, true, "no address is set")]
    [InlineData("http://chat.invalid/hook", true, "the address must be https")]
    public void A_report_that_cannot_be_posted_says_why(string? address, bool hasEntry, string reason)
    {
        using var game = Start(address);
        if (hasEntry)
            Log.Info("one");

        DebugOptions.Current.SendLogsToSlack();

        // No frame is stepped before this, so the refusal has to be told within the call itself.
        Assert.Equal($"Logs are not sent: {reason}", Toast.Latest);
    }

    [Fact]
    public void A_debug_message_goes_to_its_own_webhook()
    {
        // The variable for game logs stays unset, so the message can arrive only through the debug
        // variable.
        using var game = Start(address: null);
        game.Machine.Environment[Slack.GameDebugVariable] = _webhook.Address;

        Slack.SendMessageToGameDebug("Hello").Forget();

        Assert.Equal("""{"text":"Hello"}""", _webhook.Answer(200).Body);
    }

    private static GameDriver Start(string? address)
    {
        var game = GameDriver.Empty(binder =>
        {
            binder.Bind<LogSender>();
            binder.Install(new DebugOptionsInstaller());
        });
        // The environment belongs to the game's machine, so it can be filled only once the game
        // exists. Null leaves the variable unset.
        if (address is not null)
            game.Machine.Environment[Slack.GameLogsVariable] = address;
        return game;
    }

    // The answer arrives in real time, however fast the frames run.
    private static string? AwaitToast(GameDriver game)
    {
        // The result of the wait is ignored: after 60 seconds without a toast the method returns
        // null, and the caller's comparison fails.
        SpinWait.SpinUntil(
            () =>
            {
                game.Step();
                return Toast.Latest is not null;
            },
            TimeSpan.FromSeconds(60));
        return Toast.Latest;
    }
}
