/*
 * Draws many times from weighted rows and compares how often the first one comes up with its
 * expected share.
 */
using Hosedown.Engine.Tests.Support;
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Tests.Shell;

public sealed class WeightRandomTests
{
    /// <summary>
    /// The expected share is the first weight over the total less one: 1/1, 2/4 and 10/40. When all
    /// weights are zero the first row is taken.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, 1.0)]
    [InlineData(new[] { 0, 0, 0 }, 1.0)]
    [InlineData(new[] { 2, 3 }, 0.5)]
    [InlineData(new[] { 10, 31 }, 0.25)]
    public void The_first_row_is_favoured_by_one(int[] weights, double share)
    {
        const int Draws = 20_000;
        using var test = new TestApp();
        Row[] rows = [.. weights.Select(weight => new Row(weight))];

        var firsts = Enumerable.Range(0, Draws).Count(_ => WeightRandom.GetByWeight(rows) == rows[0]);

        Assert.Equal(share, (double)firsts / Draws, tolerance: 0.01);
    }

    /// <summary>
    /// A class without its own equality, so comparing with rows[0] goes by reference and two rows
    /// of equal weight stay distinct.
    /// </summary>
    private sealed class Row(int weight) : IPercentable
    {
        public int GetPercent() => weight;
    }
}
