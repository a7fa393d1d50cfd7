namespace QHelper.Playtest;

/// <summary>One thing that the tool can do.</summary>
public interface ICommand
{
    string Name { get; }

    /// <summary>What may follow the name, such as "DIR [--seed N]". Nothing else is accepted.</summary>
    string Usage { get; }

    string Summary { get; }

    Verdict Run(Arguments arguments, TextWriter output);
}
