using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Playtest.Bot;

/// <summary>How the bot plays. The weaker ways are there to show that the campaign asks something of a player.</summary>
public sealed record BotHabits
{
    public bool MovesInFights { get; init; } = true;

    /// <summary>Whether it equips and upgrades between missions.</summary>
    public bool Improves { get; init; } = true;

    /// <summary>When set, it carries no other kind of weapon once it owns one of this kind.</summary>
    public ItemType? OnlyWeapon { get; init; }
}
