/*
 * Checks that progress outlives damaged files, failing writes and full disks. A usual test first
 * runs once to leave a save and a backup with endless level 7, then spoils a file and starts
 * again. Level 7 afterwards means that the progress was recovered, and 1 that the game began
 * afresh. Texts set aside are compared in full, since a damaged save must be kept as it was.
 */
using QHelper.Core;
using QHelper.Storage;

namespace QHelper.Tests;

public sealed class SaveSafetyTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    /// <summary>
    /// Texts that cannot be read as a document: empty, cut off, of the wrong root or member type,
    /// with a repeated key, or with a value its member cannot take. An integer of 1e30 belongs
    /// here, whereas a float of 1e99 is merely brought into range.
    /// </summary>
    public static TheoryData<string> UnparsableSaves =>
    [
        "",
        "\0\0\0\0\0\0\0\0",
        "null",
        "[]",
        """{"accountLevel":{"currentLevel":3,"curr""",
        """{"level":"seven"}""",
        """{"level":{"currentLevelIndex":1e30}}""",
        """{"level":{},"level":{}}""",
        """{"currency":{"incomeMultiplier":"NaN"}}""",
        """{"dailyRewards":{"claimedAt":"yesterday"}}""",
        """{"battlePass":{"rewardTimes":[{"Item":{"tooltipMessage":"\ud800"}}]}}""",
    ];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(UnparsableSaves))]
    public void The_game_sets_a_damaged_save_aside_and_plays_on_from_the_backup(string damaged)
    {
        // The run leaves the same progress in the save and the backup; only the save is damaged
        // next.
        _folder.Run(data => data.level.endlessLevelIndex = 7);
        _folder.Text = damaged;

        using var game = TestGame.Start(machine: _folder.Machine);

        Assert.Equal((GameState.Playing, 7), (game.State, game.Saved.level.endlessLevelIndex));
        Assert.Equal([damaged], _folder.SetAside);
        Assert.Contains(game.Messages, entry => entry.Message.Contains("set aside"));
    }

    /// <summary>
    /// These texts parse, so they are put right in place: level 7 is kept and no file is set aside.
    /// </summary>
    [Theory]
    [InlineData("""{"level":{"endlessLevelIndex":7,"currentLevelIndex":2147483647}}""")]
    [InlineData("""{"level":{"endlessLevelIndex":7,"currentLevelIndex":-1}}""")]
    [InlineData("""{"level":{"endlessLevelIndex":7},"currency":null,"audio":null,"battlePass":null}""")]
    [InlineData("""
        {"level":{"endlessLevelIndex":7},"currency":{"currencies":[null],"unlimiteds":[null]},
        "battlePass":{"rewardTimes":[null]},"characters":{"_saves":[null]},
        "dailyMissions":{"concurrent":{"missions":[null]}}}
        """)]
    [InlineData("""
        {"level":{"endlessLevelIndex":7},"dailyRewards":{"claimedAt":"9999-12-31T23:59:59"},
        "currency":{"currencies":[{"type":1,"amount":1e99},{"type":99}],"incomeMultiplier":1e99}}
        """)]
    public void The_game_plays_on_from_a_save_with_nulls_or_values_out_of_range(string odd)
    {
        _folder.Text = odd;

        using var game = TestGame.Start(machine: _folder.Machine);

        Assert.Equal((GameState.Playing, 7), (game.State, game.Saved.level.endlessLevelIndex));
        Assert.Empty(_folder.SetAside);
    }

    [Fact]
    public void The_recovered_document_is_written_at_once()
    {
        _folder.Run(data => data.level.endlessLevelIndex = 7);
        var lastGood = _folder.Text;
        _folder.Text = "";

        using var run = _folder.Start(out _);

        // The run is still open, so the text cannot come from the save at exit; the start itself
        // has to write it.
        Assert.Equal(lastGood, _folder.Text);
    }

    [Fact]
    public void With_a_damaged_backup_too_the_game_starts_afresh_and_keeps_every_damaged_save()
    {
        // The first damaged save meets no backup and is set aside, then the run writes a good
        // pair. Both files are damaged next, so the last run has nothing to recover.
        _folder.Text = "first";
        _folder.Run(data => data.level.endlessLevelIndex = 7);
        _folder.Text = "second";
        File.WriteAllText(_folder.BackupPath, "{");

        Assert.Equal(1, _folder.Run().level.endlessLevelIndex);
        // The broken backup "{" is not among the texts kept; those are the saves alone.
        Assert.Equal(["first", "second"], _folder.SetAside);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_overwritten()
    {
        _folder.Text = "held by another program";
        using var run = new GameDriver(_folder.Machine);
        JsonStorage? storage = null;

        // The exclusive handle makes reading fail while the file itself is intact. The constructor
        // has to log this and return, not throw.
        using (File.Open(_folder.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.NotEmpty(run.TakeErrors(() => storage = new JsonStorage()));
        // The file is free again, so the storage could now write over it; the old text must be
        // found set aside instead.
        storage!.Dispose();

        Assert.Equal(["held by another program"], _folder.SetAside);
    }

    [Fact]
    public void A_missing_save_means_a_fresh_start_even_beside_a_backup()
    {
        _folder.Run(data => data.level.endlessLevelIndex = 7);
        File.Delete(_folder.SavePath);

        // Recovery is for a damaged save; a missing one gives level 1, although the backup still
        // holds 7.
        Assert.Equal(1, _folder.Run().level.endlessLevelIndex);
    }

    [Fact]
    public void Failing_writes_leave_the_earlier_save_whole_and_are_logged_once()
    {
        using var run = _folder.Start(out var storage);
        storage.Save();
        var earlier = _folder.Text;
        // A directory with the name of the temporary file blocks the write before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(_folder.SavePath + ".tmp");
        storage.Data.level.endlessLevelIndex = 7;

        Assert.Single(run.TakeErrors(storage.Save));
        // The second failure in a row stays silent, so a lasting fault does not flood the log.
        Assert.Empty(run.TakeErrors(storage.Save));
        Assert.Equal(earlier, _folder.Text);

        // The same storage must write again once the obstacle is gone; a failure does not switch
        // saving off.
        obstacle.Delete();
        storage.Save();
        Assert.Contains("\"endlessLevelIndex\":7", _folder.Text);
    }

    [Fact]
    public void A_full_disk_leaves_the_game_playing_and_the_last_save_whole()
    {
        // The device that is always full stands in for a full disk, on the systems that have one.
        if (!File.Exists("/dev/full"))
            return;

        using var game = TestGame.Start(TestGame.AtLevel(2), machine: _folder.Machine);
        game.WaitForStore();
        var lastGood = _folder.Text;
        // Whatever is written to the temporary files now goes to the full device, for the save and
        // the backup alike.
        foreach (var path in new[] { _folder.SavePath, _folder.BackupPath })
            File.CreateSymbolicLink(path + ".tmp", "/dev/full");

        var errors = game.TakeErrors(() =>
        {
            game.Move(game.StoreSlot(0), game.Cell(4));
            game.Fight();
            game.Run(2);
            // The fight may be won or lost, and each outcome offers its own button.
            game.Click(game.State == GameState.Finish ? "Next" : "Retry");
            game.WaitForStore();
        });

        Assert.Contains("No space left", Assert.Single(errors).Message);
        Assert.Equal(lastGood, _folder.Text);

        // Deletes the links and not the device they point to.
        foreach (var path in new[] { _folder.SavePath, _folder.BackupPath })
            File.Delete(path + ".tmp");
        game.Resolve<IStorage>().Save();
        Assert.NotEqual(lastGood, _folder.Text);
    }

    [Fact]
    public void The_backup_catches_up_within_seconds_however_often_the_game_saves()
    {
        using var run = _folder.Start(out var storage);
        storage.Save();

        // Saves come closer together than the backup's delay may be, so a delay that each save
        // started anew would keep putting the backup off.
        for (var second = 1; second <= 4; second++)
        {
            storage.Data.level.endlessLevelIndex = 7;
            storage.Save();
            run.Run(1);
        }

        // Waits in real time, not game time, as the copy may be finished outside the steps of the
        // run.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(_folder.BackupPath), TimeSpan.FromMinutes(1)));
        // The first save held level 1 and the later ones 7, so equal texts rule out a backup left
        // from the first.
        Assert.Equal(_folder.Text, File.ReadAllText(_folder.BackupPath));
    }

    [Fact]
    public void Clearing_removes_the_save_and_its_backup()
    {
        _folder.Run(data => data.level.endlessLevelIndex = 7);
        using var run = _folder.Start(out var storage);
        storage.Save();

        storage.Clear();
        // Gives a backup still pending from the save above time to come due; it must not bring a
        // file back.
        run.Run(5);

        Assert.Equal(1, storage.Data.level.endlessLevelIndex);
        Assert.Empty(Directory.GetFiles(_folder.Machine.DataFolder));
    }
}
