/*
 * Holds the sprite and text of a level badge, which ChevronComponent fills in through Setup and
 * whose renderers it passes on for sorting.
 */
namespace Hosedown.Game.World.Enemies.Presentation;

/// <summary>The badge that shows an enemy's level.</summary>
public sealed class Chevron : Component
{
    public required SpriteRenderer ChevronSprite { get; init; }
    public required TextRenderer Level { get; init; }

    public void Setup(int level) => Level.Text = $"{level}";

    /// <summary>
    /// Only fades both parts; the badge object stays.
    /// </summary>
    public void Disable(float duration)
    {
        ChevronSprite.FadeTo(0f, duration);
        Level.FadeTo(0f, duration);
    }

    public IReadOnlyList<SpriteRenderer> GetRenderers() => [ChevronSprite];

    public IReadOnlyList<TextRenderer> GetTextLabels() => [Level];
}
