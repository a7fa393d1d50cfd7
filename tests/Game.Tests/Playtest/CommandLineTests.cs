/*
 * Feeds misused command lines to Program.Run and expects exit status 2 with a plain message on the
 * error writer.
 */
using QHelper.Playtest;

namespace QHelper.Tests;

public class CommandLineTests
{
    [Theory]
    [InlineData("dance", "There is no command \"dance\".")]
    [InlineData("check --seed 3", "\"--seed\" means nothing here.")]
    [InlineData("check --content nowhere", "There is no folder \"nowhere\".")]
    [InlineData("levels --seeds", "The value of --seeds is missing.")]
    [InlineData("levels --seeds 0", "--seeds takes whole numbers from 1 to")]
    [InlineData("levels --only 3-2", "--only takes whole numbers from 3 to")]
    public void A_misuse_is_told_plainly(string line, string message)
    {
        // Splitting at spaces makes the argument array, so no argument can contain one. Only the
        // start of the message is compared, as limits may follow; "3-2" is a reversed range,
        // refused with 3 as the lowest end.
        var errors = new StringWriter();

        Assert.Equal(2, Program.Run(line.Split(' '), TextWriter.Null, errors));
        Assert.StartsWith(message, errors.ToString(), StringComparison.Ordinal);
    }
}
