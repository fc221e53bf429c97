/*
 * SetupPotion stores the config and shows its frames, then PreparePotion makes the pickup jump.
 * The base class handles landing, touch and flight, and calls Reach at the end, which needs the
 * stored config.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.World.Loot;

/// <summary>A pickup that heals the player, and of which the ledger never hears.</summary>
public sealed class PotionItemView : PickupView
{
    private const float Size = 0.85f;
    private const float FrameSeconds = 0.1f;
    private const float EvenOdds = 0.5f;

    private PotionConfig _potionData = null!;

    public void SetupPotion(PotionConfig config)
    {
        _potionData = config;
        ShowFrames(config.PotionAnimatedSprites, FrameSeconds);
    }

    public void PreparePotion() =>
        JumpOut(new Vector2(BackOrAhead(from: 0.5f, to: 1f), BackOrAhead(from: 0.25f, to: 0.5f)), Size);

    /// <summary>
    /// Reach fetches the Player from the same object, so this check keeps that lookup valid.
    /// </summary>
    protected override bool Accepts(SceneObject toucher) => toucher.Find<Player>() is not null;

    protected override void Reach(SceneObject target)
    {
        SoundPlayer.Instance.PlaySoundByType(SoundType.LOOT_OTHER);
        target.Get<Player>().HealthComponent.ChangeHealth(_potionData.HealAmount);
    }

    /// <summary>
    /// Half of the calls give exactly -1, the others a value between the bounds: sideways that is
    /// -1 or 0.5 to 1.
    /// </summary>
    private float BackOrAhead(float from, float to) => App.Random.Chance(EvenOdds) ? -1f : App.Random.Range(from, to);
}
