namespace Hosedown.Game.Bosses.Abilities.Jerk;

/// <summary>The fire round a dashing boss. It hits once each time it is armed.</summary>
public sealed class JerkArmor : BossSkill, ITriggerListener
{
    public required Collider ArmorCollider { get; init; }

    public void Activate(long damage)
    {
        SetDamage(damage);
        Owner.SetActive(true);
        ArmorCollider.Enabled = true;
    }

    public void DestroyArmor() => Owner.Destroy();

    public void OnTriggerEntered(Collider other)
    {
        if (Hit(other))
        {
            ArmorCollider.Enabled = false;
        }
    }
}
