namespace Hosedown.Game.World.Loot;

/// <summary>How a loot label rises and fades.</summary>
public sealed record LootLabelMotion(float EndAlpha, float AnimationTime = 0.5f, float AnimationOffsetY = 0.5f)
{
    public Ease AnimationEase { get; init; } = Ease.OutCircular;
    public Ease TextEase { get; init; } = Ease.OutCircular;
}

/// <summary>Names one piece of loot for a moment over the player's head.</summary>
public sealed class LootInfoLabel : Component
{
    public required TextRenderer Text { get; init; }

    public void ShowLootInfoLabel(string nameTerm, int amount, LootLabelMotion motion)
    {
        Text.Text = $"{App.Localization.Translate(nameTerm)} x{amount}";
        Text.FadeTo(motion.EndAlpha, motion.AnimationTime).Eased(motion.TextEase);
        Owner.MoveLocalTo(Owner.LocalPosition + (Vector2.UnitY * motion.AnimationOffsetY), motion.AnimationTime)
            .Eased(motion.AnimationEase)
            .Then(Owner.Destroy);
    }
}
