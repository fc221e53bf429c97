/*
 * Finds the button template for an offer type by searching a list of rows in order.
 */
using Hosedown.Game.Services.Offers;

namespace Hosedown.Game.UI.Offers;

public sealed record EventButtonsSetupData(SpecialPurposeType SpecialPurposeType, Template<EventButton> EventButton);

/// <summary>The table of which button stands for which offer.</summary>
public sealed class EventButtonsSetup
{
    public required IReadOnlyList<EventButtonsSetupData> Buttons { get; init; }

    /// <summary>
    /// The first matching row wins; a type without a row throws instead of giving null.
    /// </summary>
    public Template<EventButton> Get(SpecialPurposeType type) =>
        Buttons.FirstOrDefault(row => row.SpecialPurposeType == type)?.EventButton
        ?? throw new ArgumentException($"Setup not present button with type: [{type}]");
}
