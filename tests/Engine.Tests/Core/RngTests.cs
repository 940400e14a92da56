/*
 * Tests the seeded random source for repeatable sequences and for the ends of its ranges. The int
 * range excludes its upper end, while the float range includes it, so the top is checked with a
 * seed chosen for its first draw and the rest by many draws.
 */
using Engine.Core;

namespace Engine.Tests.Core;

public class RngTests
{
    /// <summary>A seed whose first draw is exactly 1, the top of the float range.</summary>
    const int TopSeed = 10234613;

    [Fact]
    public void A_seed_replays_its_sequence()
    {
        static int[] Draws(int seed)
        {
            var rng = new Rng(seed);
            return Enumerable.Range(0, 100).Select(_ => rng.Range(0, 1000)).ToArray();
        }
        Assert.Equal(Draws(42), Draws(42));
        Assert.NotEqual(Draws(42), Draws(43));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    [InlineData(5, 6)]
    [InlineData(4, 4)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void Range_of_ints_never_reaches_max(int min, int max)
    {
        var rng = new Rng(7);
        var seen = new HashSet<int>();
        for (var i = 0; i < 10_000; i++)
        {
            var v = rng.Range(min, max);
            // An empty range such as (4, 4) has no value below max, so the bound falls back to
            // min.
            Assert.InRange(v, min, Math.Max(min, max - 1));
            seen.Add(v);
        }
        // The cast to long keeps int.MaxValue - int.MinValue from overflowing into a small number.
        // (-3, 3) expects 6 distinct values and (4, 4) expects 1.
        if ((long)max - min <= 6) Assert.Equal(Math.Max(1, max - min), seen.Count); // every value turns up
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-5.7f, 3.3f)]
    [InlineData(-0.3f, 1.1f)]
    [InlineData(3.3f, -5.7f)]
    [InlineData(2f, 2f)]
    public void Range_of_floats_stays_within_both_ends_and_reaches_the_top(float min, float max)
    {
        Assert.Equal(1f, new Rng(TopSeed).Value);
        Assert.Equal(max, new Rng(TopSeed).Range(min, max));

        var rng = new Rng(3);
        for (var i = 0; i < 10_000; i++)
            Assert.InRange(rng.Range(min, max), Math.Min(min, max), Math.Max(min, max));
    }
}
