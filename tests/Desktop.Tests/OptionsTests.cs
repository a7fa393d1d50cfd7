/*
 * Checks that Options.Parse reads a good command line, and refuses a bad one with a FatalException
 * that tells what is wrong.
 */
namespace QHelper.Tests;

public class OptionsTests
{
    [Fact]
    public void The_word_after_data_dir_is_its_folder_and_options_may_follow() => Assert.Equal(
        new Options("my saves", ShowsVersion: true), Options.Parse(["--data-dir", "my saves", "--version"]));

    /// <summary>
    /// The first text must occur in the message, and the rest is the command line. An option's name
    /// does not count as a folder.
    /// </summary>
    [Theory]
    [InlineData("Unknown option \"--fast\"", "--help", "--fast")]
    [InlineData("needs a folder", "--data-dir")]
    [InlineData("needs a folder", "--data-dir", "")]
    [InlineData("needs a folder", "--data-dir", "--help")]
    public void A_wrong_command_line_is_refused(string message, params string[] arguments) =>
        Assert.Contains(message, Assert.Throws<FatalException>(() => Options.Parse(arguments)).Message);
}
