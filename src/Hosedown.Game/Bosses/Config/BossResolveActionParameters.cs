namespace Hosedown.Game.Bosses.Config;

/// <summary>A boss's temper: the weights of staying, walking and casting, and how long the first two last.</summary>
public sealed record BossResolveActionParameters
{
    public required int PercentToStay { get; init; }
    public BossIdleStateProperties IdleStateProperties { get; init; } = new();
    public required int PercentToTranslate { get; init; }
    public BossTranslationStateProperties TranslationStateProperties { get; init; } = new();
    public required int PercentToAbility { get; init; }
}

public sealed record BossIdleStateProperties(float MinStayTime = 0.8f, float MaxStayTime = 1.5f);

public sealed record BossTranslationStateProperties(float MinTranslationTime = 0.7f, float MaxTranslationTime = 1.8f);
