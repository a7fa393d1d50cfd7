/*
 * Joins the folder lookup, the audit and the printed report into one command, which holds only
 * when the audit returns no fault at all.
 */
namespace QHelper.Playtest;

/// <summary>Lists what is wrong with the content.</summary>
public sealed class CheckCommand : ICommand
{
    public string Name => "check";
    public string Usage => "[--content DIR]";
    public string Summary => "Loads all content, and reports every fault by file, field and value.";

    public Verdict Run(Arguments arguments, TextWriter output)
    {
        var faults = ContentAudit.Faults(ContentFolder.Of(arguments));
        foreach (var fault in faults)
            output.WriteLine(fault);
        return new Verdict(faults.Count == 0, $"Content faults: {faults.Count}.");
    }
}
