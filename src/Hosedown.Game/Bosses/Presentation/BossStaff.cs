using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Bosses.Presentation;

/// <summary>A part of a boss that steps up and down.</summary>
public sealed class BossStaff : BobbingPart;
