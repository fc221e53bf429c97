/*
 * Shows one characteristic of an item and animates its change on an upgrade. Setup puts a line up
 * at once, while PlayUpgradeParticle starts CountUp, which runs from the remembered line to the
 * new one and ends in Setup. Both stop a running count first, so that an old one cannot overwrite
 * newer text.
 */
using Hosedown.Game.Progression.Stats;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>A line of an item's dialog, whose number counts up when the item is upgraded.</summary>
public sealed class EquipmentInfoCharacteristicView : Component
{
    /// <summary>
    /// Handed to ShortNumber.Cut for the counting number. A CharacteristicValue cut to another
    /// length would make the text jump when the count ends.
    /// </summary>
    public const int ValueCharacters = 4;

    private const float PulseSeconds = 0.25f;
    private const float PulseScale = 1.15f;
    private const int CountSteps = 10;
    private const float SecondsPerCountStep = 0.025f;

    private CharacteristicIconContainer _setups = null!;
    /// <summary>
    /// The line shown last, or being counted up to; the next upgrade counts from it. Null when the
    /// row is empty.
    /// </summary>
    private EquipmentInfoCharacteristic? _characteristic;

    public required Image CharacteristicIcon { get; init; }
    public required Label CharacteristicName { get; init; }

    /// <summary>Holds the value and the gain side by side.</summary>
    public required LayoutGroup CharacteristicParent { get; init; }

    public required Label CharacteristicValue { get; init; }
    public required Label CharacteristicUpgradeValue { get; init; }
    public required SceneObject Data { get; init; }
    public required SceneObject NoData { get; init; }
    public required UiParticles UpgradeParticleEffect { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color UpgradeColor { get; init; }

    public void InjectDependencies(CharacteristicIconContainer setups) => _setups = setups;

    /// <summary>Shows a line, or with null that the item has none for this row.</summary>
    public void Setup(EquipmentInfoCharacteristic? characteristic)
    {
        StopAllRoutines();
        _characteristic = characteristic;
        Data.SetActive(characteristic is not null);
        NoData.SetActive(characteristic is null);
        if (characteristic is null)
        {
            return;
        }

        var setup = _setups.Get(characteristic.Type);
        CharacteristicIcon.Sprite = setup.Sprite;
        CharacteristicName.Term = setup.NameKey;
        CharacteristicValue.Text = characteristic.CharacteristicValue;
        CharacteristicUpgradeValue.Text = characteristic.CharacteristicUpgradeValue;
        CharacteristicUpgradeValue.FadeTo(1f, PulseSeconds);
        CharacteristicParent.Rebuild();
    }

    /// <summary>Counts up by the gain, and then shows <paramref name="upgraded"/>.</summary>
    public void PlayUpgradeParticle(EquipmentInfoCharacteristic upgraded)
    {
        StopAllRoutines();
        UpgradeParticleEffect.Play();
        // A fade begun by Setup may still be running and would bring the old gain back. The label
        // stays invisible until the Setup at the end of the count fades in the next gain.
        CharacteristicUpgradeValue.KillTweens();
        CharacteristicUpgradeValue.Alpha = 0f;
        CharacteristicValue.KillTweens();
        CharacteristicValue.TintTo(UpgradeColor, PulseSeconds).Then(() => CharacteristicValue.TintTo(DefaultColor, PulseSeconds));

        var box = CharacteristicParent.Owner;
        // Ends the pulse of a quick earlier upgrade, so that two do not pull at the scale at once.
        box.KillTweens();
        box.ScaleTo(PulseScale, PulseSeconds).Then(() => box.ScaleTo(1f, PulseSeconds));

        // The old line is passed on before the field below is overwritten. An upgrade during the
        // count thus starts from the line that was being counted to, not from the number on
        // screen.
        StartRoutine(CountUp(_characteristic ?? upgraded, upgraded));
        _characteristic = upgraded;
    }

    private void UpdateText(float value, string unit) =>
        CharacteristicValue.Text = ShortNumber.Cut(value, ValueCharacters) + unit;

    private IEnumerable<Wait> CountUp(EquipmentInfoCharacteristic from, EquipmentInfoCharacteristic to)
    {
        // The gain comes from the old line, which holds what this upgrade adds. From 100 with a
        // gain of 20, the text runs 102, 104 and so on to 120, in ten steps of 0.025 s.
        var step = from.CharacteristicUpgradeValueRaw / CountSteps;
        for (var i = 1; i <= CountSteps; i++)
        {
            UpdateText(from.CharacteristicValueRaw + (step * i), from.CloseString);
            yield return Wait.Seconds(SecondsPerCountStep);
        }

        // Replaces the computed number with the exact text of the new line, and shows its next
        // gain.
        Setup(to);
    }
}
