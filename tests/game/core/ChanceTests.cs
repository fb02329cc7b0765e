/*
 * Checks ChanceCalculator against a second Random with the same seed as Rng. The twin must make
 * the same draws in the same order, so adding, removing or moving a call shifts the ones after it.
 */
using Velmoria.Engine.Maths;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class ChanceTests
{
    private static readonly int[] Seeds = [.. Enumerable.Range(0, 200)];

    [Fact]
    public void ChancesCountInMillionthsAndWeightsInTheirOrder()
    {
        foreach (int seed in Seeds)
        {
            var draws = new Random(seed);
            Rng.Seed(seed);
            Assert.Equal(draws.Next(0, 1_000_000) < 500_000, ChanceCalculator.IsSuccess(0.5));
            // The draw is 0 to 3: 0, 1 and 2 fall to the weight of 3, and 3 falls to the second
            // entry.
            Assert.Equal(draws.Next(0, 4) < 3 ? 0 : 1, ChanceCalculator.Pick(new List<int> { 3, 1 }));

            // A certain chance draws nothing: the next draw is still the one that would have come.
            Assert.True(ChanceCalculator.IsSuccess(1f));
            // Equal choices take 10,000 numbers each, so a draw of 25,000 picks index 2.
            Assert.Equal(draws.Next(0, 40_000) / 10_000, ChanceCalculator.Pick(4));
        }
    }

    [Fact]
    public void ImpossibleChoicesAreNeverMade()
    {
        foreach (int seed in Seeds)
        {
            Rng.Seed(seed);
            Assert.False(ChanceCalculator.IsSuccess(0f));
            // This is 0.9 of a millionth, which is cut to 0 and not rounded up.
            Assert.False(ChanceCalculator.IsSuccess(0.0000009));
            Assert.Equal(2, ChanceCalculator.Pick(new[] { 0, 0, 5 }));
            Assert.Equal(1, ChanceCalculator.Pick([0.0004f, 1f]));
            Assert.Equal(0, ChanceCalculator.Pick(1));
            // No choices also give 0, so callers cannot tell an empty list from its first entry.
            Assert.Equal(0, ChanceCalculator.Pick(0));
            Assert.Equal(0, ChanceCalculator.Pick(new List<int>()));
        }
    }
}
