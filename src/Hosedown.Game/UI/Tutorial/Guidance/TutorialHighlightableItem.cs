/*
 * Enters itself in the registry on injection and leaves it on destruction, so that it can be
 * looked up by HighlightType in between. SetupPointer hangs a pointer on the element, which stays
 * until RemovePointer is called or a TutorStepComplete signal arrives with the same id.
 */
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Tutorial.Guidance;

/// <summary>Marks an element that the tutorial can point at, and carries the pointer while it does.</summary>
public sealed class TutorialHighlightableItem : UiElement
{
    private TutorialHighlightableItemsHandler _registry = null!;
    private TUTOR_NAME_ID _listeningID = TUTOR_NAME_ID.NULL;
    private TutorialUiPointer? _executablePointer;

    public required TutorialHighlightType HighlightType { get; init; }
    public required Template<TutorialUiPointer> Pointer { get; init; }

    public void InjectDependencies(TutorialHighlightableItemsHandler registry, ISignalBusService signals)
    {
        _registry = registry;
        signals.Subscribe<TutorStepComplete>(this, OnStepComplete);
        registry.RegisterItem(this);
    }

    public void SetupPointer(TUTOR_NAME_ID id)
    {
        // Must come before the id is stored, since it resets _listeningID to NULL; it also keeps
        // the element to one pointer at a time.
        RemovePointer();
        _listeningID = id;
        _executablePointer = App.Instantiate(Pointer, Owner);
        _executablePointer.SetupPointer(this);
    }

    public void RemovePointer()
    {
        _listeningID = TUTOR_NAME_ID.NULL;
        // The pointer's endless tweens are stopped before its object is destroyed. Without a
        // pointer these calls do nothing.
        _executablePointer?.RemovePointer();
        _executablePointer?.Owner.Destroy();
        _executablePointer = null;
    }

    protected override void OnDestroyed() => _registry.UnregisterItem(this);

    private void OnStepComplete(TutorStepComplete step)
    {
        if (step.ID == _listeningID)
        {
            RemovePointer();
        }
    }
}
