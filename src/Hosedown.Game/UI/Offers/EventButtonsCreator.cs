using Hosedown.Game.Services;
using Hosedown.Game.Services.Offers;

namespace Hosedown.Game.UI.Offers;

/// <summary>Puts the button of the running offer, and of any that starts later, under its object.</summary>
public sealed class EventButtonsCreator : Component
{
    private SpecialPurposeService _offers = null!;
    private EventButtonsSetup _buttons = null!;
    private EventButton? _button;

    public void InjectDependencies(MonetizationModule monetization, EventButtonsSetup buttons)
    {
        (_offers, _buttons) = (monetization.SpecialPurposeService, buttons);
        _offers.Configured += Setup;
    }

    protected override void OnFirstFrame() => Setup(_offers.CurrentModel.PurposeType);

    protected override void OnDestroyed() => _offers.Configured -= Setup;

    private void Setup(SpecialPurposeType type)
    {
        // An offer that starts with the scene is both announced and found running.
        if (type != SpecialPurposeType.NONE && _button is not { IsAlive: true })
        {
            _button = App.Instantiate(_buttons.Get(type), Owner);
            _button.Setup(_offers.CurrentModel);
        }
    }
}
