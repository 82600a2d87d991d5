namespace Questfall.Playtest.Soaking;

/// <summary>The draws that the trials make.</summary>
public static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int cases) => random.Next(cases) == 0;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public List<T> Shuffled<T>(IEnumerable<T> things) => [.. things.OrderBy(_ => random.Next())];

        /// <summary>Every order of magnitude between the two is as likely as any other.</summary>
        public double Magnitude(double least, double most) => least * Math.Pow(most / least, random.NextDouble());
    }
}
