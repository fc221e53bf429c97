/*
 * Builds the three badge sources and hands them to the views through its properties.
 */
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Upgrades;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Badges;

/// <summary>The sources of the badges that point at affordable upgrades. They live as long as the application.</summary>
public sealed class SignSystem : IDisposable
{
    public SignSystem(
        ISignalBusService signals, ResourceService wallet, CharacterProgressService character, EquipmentUpgradeService upgrades)
    {
        CharacterSign = new(signals, wallet, character);
        EquippedItemSign = new(signals, upgrades);
        // Comes last, since it subscribes to the two sources above.
        MenuButtonSign = new(CharacterSign, EquippedItemSign);
    }

    public CharacterSign CharacterSign { get; }
    public EquippedItemSign EquippedItemSign { get; }
    public MenuButtonSign MenuButtonSign { get; }

    public void Dispose()
    {
        // Goes in reverse of construction, so the tab's source unsubscribes from the other two
        // before they are disposed.
        MenuButtonSign.Dispose();
        EquippedItemSign.Dispose();
        CharacterSign.Dispose();
    }
}
