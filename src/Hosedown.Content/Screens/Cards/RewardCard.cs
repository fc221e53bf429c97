using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Content.Screens.Cards;

/// <summary>The card that loot, chest rewards and offers are shown on.</summary>
public static class RewardCard
{
    public const float Width = 140f;
    public const float Height = 160f;

    private const float HighlightOverhang = -8f;

    /// <summary>The card stays invisible until it is set up with a reward.</summary>
    public static ChestRewardedResourceView Create(float width = Width, float height = Height)
    {
        var root = Boxes.New("Reward", width, height);
        var card = root.AddCard(width, height);
        if (height / Height is > 1f and var zoom)
        {
            // Drawn large rather than scaled up, so that it stays sharp.
            card.Frame.CornerScale = zoom;
            card.Icon.Stretched(12f * zoom, 14f * zoom, 12f * zoom, 52f * zoom);
            card.Caption.At(Anchors.Bottom, 0f, 32f * zoom).Sized(width * 0.8f, 34f * zoom).FontSize *= zoom;
        }

        return root.Owner.Add(new ChestRewardedResourceView
        {
            Frame = card.Frame.Hidden(),
            Icon = card.Icon,
            Caption = card.Caption,
            HighlightImage = card.Frame.AddImage("ui/items/outline").Stretched(HighlightOverhang).Tinted(Color.Clear),
            HighlightableTextColor = UiColors.Cream,
            FrameOf = FrameOf,
        });
    }

    internal static Sprite FrameOf(ResourceType type) => Sprite.Named(type switch
    {
        ResourceType.MONEY => "ui/card-common",
        ResourceType.FIREFIGHTER_TOKEN or ResourceType.PLAYER_EXP => "ui/card-uncommon",
        ResourceType.CRYSTALS or (>= ResourceType.DRAWING_BODY_ARMOR and <= ResourceType.DRAWING_BOOTS) => "ui/card-mystical",
        _ => "ui/card-rare",
    });
}
