namespace Hosedown.Game.Combat.Aiming;

/// <summary>Points a boss's weapon at its target, except while a cast holds it still.</summary>
public sealed class BossWeaponRotator : HostileRotator
{
    private bool _lookingPause;

    public bool IgnoreWeaponFlipping { get; init; }

    public void SetLookingPause() => _lookingPause = true;

    public void RemoveLookingPause() => _lookingPause = false;

    protected override void OnLateFrame()
    {
        if (!_lookingPause && LiveTarget is { } target)
        {
            PointAt((target.Position - Position).ToAngle(), mayFlip: !IgnoreWeaponFlipping);
        }
    }
}
