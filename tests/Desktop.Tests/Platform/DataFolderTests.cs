/*
 * Checks that a data folder has one owner at a time, and that a folder that cannot be created is
 * still handed out, but as not writable. Each test works in a FakeMachine of its own.
 */
namespace QHelper.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly FakeMachine _machine = new();

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void A_folder_is_held_until_its_first_owner_lets_go()
    {
        // The first claim lasts until this statement ends, so the second is made while it is held.
        using (DataFolder.Claim(_machine.DataFolder))
            Assert.Throws<FatalException>(() => DataFolder.Claim(_machine.DataFolder));

        using var again = DataFolder.Claim(_machine.DataFolder);
        Assert.True(again.IsWritable);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        // A plain file stands where the parent folder would have to be, so "saves" cannot be
        // created beneath it.
        var file = Path.Combine(_machine.DataFolder, "file");
        File.WriteAllText(file, "");

        using var folder = DataFolder.Claim(Path.Combine(file, "saves"));

        Assert.False(folder.IsWritable);
    }
}
