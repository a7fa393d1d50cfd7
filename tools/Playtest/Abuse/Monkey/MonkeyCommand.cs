/*
 * Cuts the requested minutes into spells of at most 20, gives them consecutive seeds, and passes
 * only if none fails. A failed spell can be repeated alone, because its seed and its own length
 * are all that the printed command needs.
 */
namespace QHelper.Playtest;

/// <summary>Lets the <see cref="Monkey"/> loose, in spells that are short enough to repeat one of them.</summary>
public sealed class MonkeyCommand : ICommand
{
    private const int MinutesPerSpell = 20;

    public string Name => "monkey";
    public string Usage => "[--seed N] [--minutes M] [--content DIR]";
    public string Summary => "Plays M minutes of game time at random, and fails on anything that must never happen.";

    public Verdict Run(Arguments arguments, TextWriter output)
    {
        var minutes = arguments.Number("--minutes", MinutesPerSpell, least: 1, most: 1_000_000);
        var first = arguments.Number("--seed", 1, most: int.MaxValue - minutes);
        // Rounds up: 45 minutes make three spells, and MinutesOf leaves the last one 45 - 40 = 5.
        var spells = (minutes + MinutesPerSpell - 1) / MinutesPerSpell;
        var tally = new Tally();

        var failures = Trials.Run(
            Enumerable.Range(first, spells),
            ContentFolder.Of(arguments),
            (seed, machine) => new Spell(machine, seed, tally).Play(MinutesOf(seed)),
            seed => $"monkey --seed {seed} --minutes {MinutesOf(seed)}",
            output);
        return new Verdict(failures == 0, $"{tally} Failed spells: {failures} of {spells}.");

        int MinutesOf(int seed) => Math.Min(MinutesPerSpell, minutes - (seed - first) * MinutesPerSpell);
    }
}
