namespace QHelper.Playtest;

/// <summary>The ways in which the trials choose.</summary>
internal static class Dice
{
    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        /// <summary>A number from 1 to the most, which is as likely to have few digits as many.</summary>
        public double Magnitude(double most) => Math.Pow(most, dice.NextDouble());
    }
}
