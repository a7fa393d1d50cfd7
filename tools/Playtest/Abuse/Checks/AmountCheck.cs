/*
 * Gathers numbers from the save, the level's earnings and the scene's components, and throws on
 * the first that is negative, infinite or NaN. Amounts yields them lazily as pairs of name and
 * value, so Verify reads no further than the first bad one, and the name goes into the message.
 */
using QHelper.Gameplay;
using QHelper.Services;
using QHelper.Storage;

namespace QHelper.Playtest;

/// <summary>No amount may be negative or other than finite: in the save, in the level or in a fight.</summary>
public static class AmountCheck
{
    public static void Verify(GameRun game)
    {
        foreach (var (name, amount) in Amounts(game))
        {
            if (!double.IsFinite(amount) || amount < 0)
                throw new DriverException($"{name} is {amount}.");
        }
    }

    private static IEnumerable<(string Name, double Amount)> Amounts(GameRun game)
    {
        foreach (var (path, value) in SaveFields.Of(game.Saved))
        {
            // Only a float of -1 under .upgrade is let through: an int of -1 there, or -1f in
            // another field, still fails.
            var isNotWorkedOutYet = value is -1f && path.StartsWith(".upgrade", StringComparison.Ordinal);
            if (value is int or float or double && !isNotWorkedOutYet)
                yield return ($"The save's {path[1..]}", Convert.ToDouble(value, null));
        }

        foreach (var type in Enum.GetValues<CurrencyType>())
            yield return ($"The level's {type}", game.Resolve<CurrencyManager>().GetLevelEarn(type));

        foreach (var part in game.FindAll<Component>())
        {
            if (part is HealthLabel lives)
                yield return ("The number of lives", lives.CurrentHealth);
            if (part is not Fighter fighter)
                continue;

            yield return ($"The health of {fighter.Owner.Name}", fighter.HealthTarget.HealthRatio);
            yield return ($"The distance of {fighter.Owner.Name} from the middle", fighter.Owner.Position.Length());
        }
    }
}
