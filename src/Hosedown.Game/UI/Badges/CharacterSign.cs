/*
 * Keeps one badge state for the character, recomputed by Refresh when a resource changes, the
 * level changes or a view is bound or unbound. Views register while they are enabled, and the
 * bound ones share the same state. Dispose reaches StopListening, which drops both subscriptions.
 */
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Resources;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Badges;

/// <summary>On while the wallet covers the character's next level.</summary>
public sealed class CharacterSign : SignSource<CharacterSignView>
{
    private readonly ISignalBusService _signals;
    private readonly ResourceService _wallet;
    private readonly CharacterProgressService _character;

    public CharacterSign(ISignalBusService signals, ResourceService wallet, CharacterProgressService character)
    {
        _signals = signals;
        _wallet = wallet;
        _character = character;
        signals.Subscribe<ResourceChangeSignal>(OnResourceChanged);
        character.LevelChanged += Refresh;
        // Works out the state before a view is bound, so that a source built on this one can read
        // it.
        Refresh();
    }

    protected override void StopListening()
    {
        _signals.Unsubscribe<ResourceChangeSignal>(OnResourceChanged);
        _character.LevelChanged -= Refresh;
    }

    /// <summary>
    /// The maximum is tested first, so NextUpgrade is not read when no level is left.
    /// </summary>
    protected override bool IsActive() => !_character.IsMaxLevel && _character.NextUpgrade.IsCoveredBy(_wallet);

    protected override bool ShowsOn(CharacterSignView view) => HasSomeActivity;

    private void OnResourceChanged(ResourceChangeSignal signal) => Refresh();
}

/// <summary>The badge on the way to the character's upgrade.</summary>
public sealed class CharacterSignView : SignMarker
{
    protected override void OnEnabled() => Signs.CharacterSign.BindView(this);

    protected override void OnDisabled() => Signs.CharacterSign.UnbindView(this);
}
