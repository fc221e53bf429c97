/*
 * Looks up an offer's setup by its id, its type or the product that sells it, with the three
 * lookups sharing one search.
 */
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Services.Offers;

/// <summary>The table of timed offers.</summary>
public sealed class SpecialPurposesConfig
{
    public required IReadOnlyList<SpecialPurposeSetup> Setups { get; init; }

    public SpecialPurposeSetup GetByID(string id) => Get(setup => setup.PurposeID == id, $"id:{id}");

    public SpecialPurposeSetup GetByType(SpecialPurposeType type) => Get(setup => setup.PurposeType == type, $"type:{type}");

    public SpecialPurposeSetup GetByIapType(InAppPurchaseType type) =>
        Get(setup => setup.IAppPurchaseType == type, $"type:{type}");

    public SpecialPurposeSetup GetRandom() => Setups.Random();

    /// <summary>
    /// The first match in list order wins, so a later setup with the same key is not reached. No
    /// match throws, so callers never get null.
    /// </summary>
    private SpecialPurposeSetup Get(Func<SpecialPurposeSetup, bool> matches, string wanted) =>
        Setups.FirstOrDefault(matches) ?? throw new ArgumentException($"Can not get setup with {wanted}");
}
