using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.World.Spawning;

/// <summary>A resource row of a drop table; each of its pickups is worth the amount.</summary>
public sealed record ResourceSpawnElement(ResourceType Resource, int Amount, int Percent, int ItemViewCount = 1) : IPercentable
{
    public int GetPercent() => Percent;
}
