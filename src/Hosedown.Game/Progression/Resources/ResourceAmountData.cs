namespace Hosedown.Game.Progression.Resources;

/// <summary>An amount of one resource.</summary>
public readonly record struct ResourceAmountData(ResourceType ResourceType, long Amount);
