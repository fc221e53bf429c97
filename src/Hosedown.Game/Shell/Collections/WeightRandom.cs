namespace Hosedown.Game.Shell.Collections;

/// <summary>A row of a table that is drawn from by weight. Weights are relative, not shares of 100.</summary>
public interface IPercentable
{
    int GetPercent();
}

/// <summary>The one weighted choice of the game.</summary>
public static class WeightRandom
{
    /// <summary>
    /// Draws a row, or the empty value from an empty table. The draw stops one short of the total, which favours
    /// the first row by one and never picks a last row of weight 1; tables are written with that in mind.
    /// </summary>
    public static T? GetByWeight<T>(IReadOnlyList<T> items)
        where T : IPercentable
    {
        if (items.Count == 0)
        {
            return default;
        }

        var total = 0;
        for (var i = 0; i < items.Count; i++)
        {
            total += items[i].GetPercent();
        }

        var left = Application.Current.Random.Range(0f, total - 1f);
        for (var i = 0; i < items.Count; i++)
        {
            left -= items[i].GetPercent();
            if (left <= 0f)
            {
                return items[i];
            }
        }

        return default;
    }
}
