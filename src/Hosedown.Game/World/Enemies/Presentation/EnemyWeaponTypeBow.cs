/*
 * Runs one draw as a sequence on the arrow's object: fade in, pull back, then call back and hide.
 * The shot thus leaves 0.4 seconds after the start.
 */
namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>A bow: an arrow appears on the string, is drawn back, and is gone as the shot leaves.</summary>
public sealed class EnemyWeaponTypeBow : EnemyWeaponAbstract
{
    private const float NockSeconds = 0.1f;
    private const float DrawSeconds = 0.3f;

    private Sequence? _drawing;

    public required SpriteRenderer ArrowModel { get; init; }
    public required Vector2 ArrowStartPosition { get; init; }
    public required Vector2 ArrowChargePosition { get; init; }

    public override void StartAnimation(Action? onComplete = null)
    {
        // A start during a draw cancels the earlier one, whose callback then never runs.
        BreakAnimation();
        _drawing = ArrowModel.Owner.StartSequence()
            .Append(ArrowModel.FadeTo(1f, NockSeconds))
            .Append(ArrowModel.Owner.MoveLocalTo(ArrowChargePosition, DrawSeconds));
        _drawing.Then(() =>
        {
            onComplete?.Invoke();
            // Only the alpha is reset here; the arrow stays at its charged position until
            // BreakAnimation moves it back.
            ArrowModel.Alpha = 0f;
        });
    }

    public override void BreakAnimation()
    {
        _drawing?.Kill();
        ArrowModel.Alpha = 0f;
        ArrowModel.Owner.LocalPosition = ArrowStartPosition;
    }

    protected override void OnCreated() => ArrowModel.Alpha = 0f;
}
