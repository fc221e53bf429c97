using Hosedown.Game.Bosses.Abilities.Rounded;

namespace Hosedown.Game.Bosses.Kinds.Slime;

/// <summary>The slime's spray of lava to all sides.</summary>
public sealed class SlimeRoundedShootingExecutor : RoundedShootingExecutor;
