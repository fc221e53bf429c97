using Hosedown.Game.Services.Offers;

namespace Hosedown.Game.UI.Offers;

/// <summary>The main menu's button for a running offer.</summary>
public abstract class EventButton : Component
{
    public required Button Button { get; init; }

    public abstract void Setup(SpecialPurposeModel offer);
}
