/*
 * Defines the milestones for three lifetime advertisement totals and the preference key that holds
 * each one's flag. CreateAll builds a fresh list, and whoever holds it fills in Achived from the
 * preferences.
 */
namespace Hosedown.Game.Services.Revenue;

public enum ImpressionAchivementType
{
    TotalRevenue = 0,
    TotalEcpm = 1,
    TotalImpressions = 2,
}

/// <summary>A milestone of an installation's advertisement totals. Its number names its flag in the preferences.</summary>
public sealed record ImpressionAchivement(ImpressionAchivementType Type, float Value, int NumberOfAchivement)
{
    /// <summary>
    /// Takes part in the record's equality and hash code, so setting it changes both.
    /// </summary>
    public bool Achived { get; set; }

    public string Key => $"impressionAchivement_{NumberOfAchivement}";

    /// <summary>
    /// Numbers must stay unique across all three types, because Key leaves the type out;
    /// renumbering a milestone would detach it from its saved flag.
    /// </summary>
    public static IReadOnlyList<ImpressionAchivement> CreateAll() =>
    [
        .. Of(ImpressionAchivementType.TotalRevenue, (0.5f, 8), (1, 9), (2, 10), (4, 11), (6, 12), (7, 13), (10, 14), (15, 15)),
        .. Of(ImpressionAchivementType.TotalEcpm, (5, 0), (15, 1), (25, 2), (35, 3), (45, 4), (65, 5), (85, 6), (100, 7)),
        .. Of(
            ImpressionAchivementType.TotalImpressions,
            (1, 16), (5, 17), (10, 18), (20, 24), (25, 19), (45, 20), (100, 21), (200, 22), (500, 23)),
    ];

    private static IEnumerable<ImpressionAchivement> Of(
        ImpressionAchivementType type, params (float Value, int Number)[] steps) =>
        steps.Select(step => new ImpressionAchivement(type, step.Value, step.Number));
}
