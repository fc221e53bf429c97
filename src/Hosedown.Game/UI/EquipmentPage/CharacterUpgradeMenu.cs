/*
 * Fills the upgrade panel from the character service and the wallet, and carries out the purchase.
 * Setup redraws both halves, the level figures and the prices, and runs again after each purchase.
 * Between those calls a ResourceChangeSignal renews only the prices and the button.
 * UpdatePriceView allows a tap only when the upgrade is covered, and UpgradeCharacter pays on that
 * footing.
 */
using System.Globalization;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Text;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.EquipmentPage;

/// <summary>The panel on which the character's next level is weighed up and bought.</summary>
public sealed class CharacterUpgradeMenu : Component
{
    private const float PowerPerHealth = 0.7f;
    private const float PowerOffset = 0.3f;
    private const float UpgradeSoundDelay = 0.15f;

    private CharacterProgressService _character = null!;
    private ResourceService _wallet = null!;

    public required Label CharacterLevelText { get; init; }
    public required Label CharacterLevelPower { get; init; }
    public required Label UpgradableHealthText { get; init; }
    public required Label UpgradableDamageText { get; init; }
    public required Label MoneyPrice { get; init; }
    public required Label TokensPrice { get; init; }
    public required Button UpgradeButton { get; init; }

    /// <summary>The prices and the button, which give way to <see cref="MaxLevelView"/>.</summary>
    public required SceneObject UpgradeView { get; init; }

    public required SceneObject MaxLevelView { get; init; }
    public required IReadOnlyList<UiParticles> UpgradeParticles { get; init; }
    public required Color AdditionalColor { get; init; }
    public required Color HasResourceColor { get; init; }
    public required Color HasNotResourceColor { get; init; }

    public void InjectDependencies(CharacterProgressService character, ResourceService wallet, ISignalBusService signals)
    {
        _character = character;
        _wallet = wallet;
        UpgradeButton.Clicked += UpgradeCharacter;
        // Answers a change of any resource, not only money and tokens. Both services are stored
        // above because the handler reads them.
        signals.Subscribe<ResourceChangeSignal>(this, _ => UpdatePriceView());
    }

    public void Setup()
    {
        UpdateView();
        UpdatePriceView();
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark whatever the device's language, so
    /// 12.5 stays 12.5.
    /// </summary>
    private static string Format(float number) => number.ToString(CultureInfo.InvariantCulture);

    private void UpdateView()
    {
        var (health, damage) = (_character.ActualHealthPoints, _character.ActualDamage);
        CharacterLevelText.SetNumber(_character.Level);
        CharacterLevelPower.SetNumber((long)((health * PowerPerHealth) + (damage + PowerOffset)));
        UpgradableHealthText.Text = WithGain(health, _character.GetUpgradableHealthValue(), unit: "");
        UpgradableDamageText.Text = WithGain(damage, _character.GetUpgradableDamageValue(), unit: "%");
        MaxLevelView.SetActive(_character.IsMaxLevel);
        UpgradeView.SetActive(!_character.IsMaxLevel);
    }

    /// <summary>
    /// Joins the current value and the coloured gain of the next level: 50 with a gain of 5 and the
    /// unit % reads 50% +5%, and at the highest level only 50%.
    /// </summary>
    private string WithGain(float value, float gain, string unit) =>
        Format(value) + unit + (_character.IsMaxLevel ? "" : ColoredText.WrapInColor(AdditionalColor, $" +{Format(gain)}{unit}"));

    private void UpdatePriceView()
    {
        // Read at the highest level too, when UpgradeView is hidden, so NextUpgrade has to give a
        // value there as well.
        var next = _character.NextUpgrade;
        var tokens = _wallet.GetResourceAmount(ResourceType.FIREFIGHTER_TOKEN);
        MoneyPrice.SetNumber(next.MoneyCount);
        MoneyPrice.Color = _wallet.Covers(ResourceType.MONEY, next.MoneyCount) ? HasResourceColor : HasNotResourceColor;
        TokensPrice.Text = $"{tokens}/{next.TokensCount}";
        TokensPrice.Color = tokens >= next.TokensCount ? HasResourceColor : HasNotResourceColor;
        UpgradeButton.Interactable = next.IsCoveredBy(_wallet);
    }

    /// <summary>
    /// Takes the price by appending negative amounts, then raises the level. It relies on
    /// UpgradeButton being interactable only while the wallet covers the price.
    /// </summary>
    private void UpgradeCharacter()
    {
        var next = _character.NextUpgrade;
        _wallet.AppendResourceAmount(ResourceType.MONEY, -next.MoneyCount);
        _wallet.AppendResourceAmount(ResourceType.FIREFIGHTER_TOKEN, -next.TokensCount);
        _character.AppendCharacterLevel(_character.GetCurrentCharacter());
        // Comes after the level has risen, so that the panel shows the new figures and the next
        // price. The metric below reports the new level too.
        Setup();
        MetricsSender.Instance.SendMetricsEvent(MetricsConstants.CHARACTER_UPGRADE, "lvl", _character.Level);
        foreach (var particles in UpgradeParticles)
        {
            particles.Play();
        }

        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_UPGRADE, UpgradeSoundDelay);
    }
}
