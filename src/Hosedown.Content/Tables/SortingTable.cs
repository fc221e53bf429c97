using Hosedown.Game.World.Sorting;

namespace Hosedown.Content.Tables;

/// <summary>The one scale of drawing order. Scenery and characters have to share it to pass behind each other.</summary>
internal static class SortingTable
{
    public static SortingConfig Config { get; } = new();
}
