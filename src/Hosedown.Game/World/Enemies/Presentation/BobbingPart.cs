namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>A part of an enemy or a boss that steps between two heights while told to.</summary>
public abstract class BobbingPart : Component
{
    private Sequence? _translationSequence;
    private Vector2 _nativePosition;

    /// <summary>How deep the bob goes.</summary>
    public required float TranslateFactor { get; init; }

    /// <summary>The seconds spent at each end of the bob.</summary>
    public required float TranslateInterval { get; init; }

    public void StartTranslating()
    {
        if (_translationSequence is not null)
        {
            return;
        }

        _translationSequence = Owner.StartSequence()
            .Call(() => Owner.LocalPosition = _nativePosition - (Vector2.UnitY * TranslateFactor))
            .Wait(TranslateInterval)
            .Call(ResetToDefaults)
            .Wait(TranslateInterval);
        _translationSequence.Forever();
    }

    public void StopTranslating()
    {
        if (_translationSequence is not null)
        {
            _translationSequence.Kill();
            _translationSequence = null;
            ResetToDefaults();
        }
    }

    public void ResetToDefaults() => Owner.LocalPosition = _nativePosition;

    protected override void OnCreated() => _nativePosition = Owner.LocalPosition;
}
