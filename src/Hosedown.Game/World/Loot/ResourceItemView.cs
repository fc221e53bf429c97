/*
 * SetupLoot comes before PrepareLoot, because the jump reads the icon size from Data. When the
 * flight ends, Reach raises OnApply and plays the sound.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.World.Loot;

/// <summary>A pickup that carries one item of loot.</summary>
public sealed class ResourceItemView : PickupView
{
    private const float ScatterRadius = 2f;

    /// <summary>Raised when the pickup reaches the player.</summary>
    public event Action<ResourceItemView>? OnApply;

    /// <summary>
    /// This initial value lets PrepareLoot run without SetupLoot, at a scale of 1.
    /// </summary>
    public ResourceItemViewData Data { get; private set; } = new() { IconSize = 1f };

    public void SetupLoot(ResourceItemViewData data)
    {
        Data = data;
        ShowFrames(data.AnimatedSprites, data.SwapSpriteAnimateTime);
    }

    public void PrepareLoot() => JumpOut(App.Random.InsideUnitCircle() * ScatterRadius, Data.IconSize);

    protected override void Reach(SceneObject target)
    {
        // Handlers run before the base class destroys the pickup, so they can still read Data.
        OnApply?.Invoke(this);
        SoundPlayer.Instance.PlaySoundByType(Data.Resources == ResourceType.MONEY ? SoundType.LOOT_MONEY : SoundType.LOOT_OTHER);
    }
}
