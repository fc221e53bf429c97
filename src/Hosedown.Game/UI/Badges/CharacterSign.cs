using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Resources;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Badges;

/// <summary>On while the wallet covers the character's next level.</summary>
public sealed class CharacterSign : SignSource<CharacterSignView>
{
    private readonly ResourceService _wallet;
    private readonly CharacterProgressService _character;

    public CharacterSign(ISignalBusService signals, ResourceService wallet, CharacterProgressService character)
    {
        _wallet = wallet;
        _character = character;
        signals.Subscribe<ResourceChangeSignal>(_ => Refresh());
        character.LevelChanged += Refresh;
        Refresh();
    }

    protected override bool IsActive() => !_character.IsMaxLevel && _character.NextUpgrade.IsCoveredBy(_wallet);

    protected override bool ShowsOn(CharacterSignView view) => HasSomeActivity;
}

/// <summary>The badge on the way to the character's upgrade.</summary>
public sealed class CharacterSignView : SignMarker
{
    protected override void OnEnabled() => Signs.CharacterSign.BindView(this);

    protected override void OnDisabled() => Signs.CharacterSign.UnbindView(this);
}
