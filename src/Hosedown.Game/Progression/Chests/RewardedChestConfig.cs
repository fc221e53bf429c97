namespace Hosedown.Game.Progression.Chests;

/// <summary>Which ways around the wait the chest's dialog offers.</summary>
public sealed class ChestOpenButtonsParameters
{
    public bool OpenOnlyByCrystals { get; init; }
    public bool CanOpenByAds { get; init; }
    public bool CanSkipByAds { get; init; }
    public bool CanSkipByCrystals { get; init; }

    /// <summary>Offered while another chest is counting down.</summary>
    public bool IfBusyByAds { get; init; }

    /// <inheritdoc cref="IfBusyByAds"/>
    public bool IfBusyByCrystals { get; init; }
}

/// <summary>One kind of chest: its look, its wait and what it can hold.</summary>
public sealed class RewardedChestSetup
{
    public required RewardedChestType ChestType { get; init; }

    /// <summary>The term of its name.</summary>
    public required string Name { get; init; }

    public required Sprite ChestSprite { get; init; }

    /// <summary>Shown where the chest cannot be taken.</summary>
    public required Sprite FadedChestSprite { get; init; }

    public required long OpeningMinuteTime { get; init; }
    public required int CrystalsToInstantOpen { get; init; }
    public required ChestOpenButtonsParameters OpenParameters { get; init; }
    public required IReadOnlyList<RewardedChestPotentialResource> PotentialResources { get; init; }
}

/// <summary>Every kind of chest.</summary>
public sealed class RewardedChestConfig
{
    public required IReadOnlyList<RewardedChestSetup> Setups { get; init; }

    public RewardedChestSetup Get(RewardedChestType type) =>
        Setups.FirstOrDefault(setup => setup.ChestType == type)
        ?? throw new ArgumentException($"Can not find setup config with type{type}");
}
