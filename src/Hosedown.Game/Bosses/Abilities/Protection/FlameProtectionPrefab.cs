/*
 * Runs one cast in a fixed order: Activate shows both flames, the turning task spins their shared
 * owner, and OnAbilityComplete shrinks, deactivates and reports. Nothing is destroyed, so the same
 * object serves the next cast.
 */
namespace Hosedown.Game.Bosses.Abilities.Protection;

/// <summary>Spins two flames round a boss for a while; inactive between casts.</summary>
public sealed class FlameProtectionPrefab : Component
{
    private const float StartDelay = 0.5f;
    private const float HideSeconds = 0.15f;
    private const float HiddenAfterSeconds = 0.16f;

    /// <summary>
    /// Stays true until the flames have shrunk away, so a second cast cannot start a second
    /// rotation on the same owner.
    /// </summary>
    private bool _isTurning;

    public event Action? ExecutionComplete;

    public required FlameProtectionItem LeftItem { get; init; }
    public required FlameProtectionItem RightItem { get; init; }

    /// <summary>While the flames turn, a new cast makes them flare but does not prolong them.</summary>
    public void Activate(long damage, float rotateTime, float workingTime)
    {
        Owner.SetActive(true);
        ShowItem(damage, LeftItem);
        ShowItem(damage, RightItem);
        if (!_isTurning)
        {
            RotateByOrigin(rotateTime, workingTime).Forget();
        }
    }

    private static void ShowItem(long damage, FlameProtectionItem item)
    {
        item.Activate(damage);
        item.Owner.PopTo(1f);
    }

    private static void HideItem(FlameProtectionItem item) => item.Owner.ScaleTo(0f, HideSeconds);

    private async Task RotateByOrigin(float rotateTime, float workingTime)
    {
        _isTurning = true;
        // The cast to int drops a part turn: 10 s at 2 s a turn gives 5 turns, and 5 s gives 2.
        await Owner.RotateBy(360f, rotateTime).Eased(Ease.Linear).Looped((int)(workingTime / rotateTime)).After(StartDelay);
        await OnAbilityComplete();
    }

    private async Task OnAbilityComplete()
    {
        HideItem(LeftItem);
        HideItem(RightItem);
        // The wait is just longer than the 0.15 s shrink, so the flames are not cut off halfway.
        await Delay(HiddenAfterSeconds);

        LeftItem.Deactivate();
        RightItem.Deactivate();
        _isTurning = false;
        ExecutionComplete?.Invoke();
        Owner.SetActive(false);
    }
}
