/*
 * Adds draws to whatever Random the caller holds, so a generator seeded alike repeats them in the
 * same order of calls.
 */
namespace Updraft.Dev.Soaking;

/// <summary>The bot's own dice, which leave the game's alone.</summary>
static class Luck
{
    extension(Random random)
    {
        public bool Chance(double share) => random.NextDouble() < share;

        public float Between(float least, float most) => least + random.NextSingle() * (most - least);

        // A choice listed twice comes up twice as often; an empty list throws.
        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public Vector2 PointIn(Vector2 size) => new Vector2(random.NextSingle(), random.NextSingle()) * size;
    }
}
