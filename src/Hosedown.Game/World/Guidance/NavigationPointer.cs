/*
 * Shows and hides the arrow by switching the whole object that carries its sprite.
 */
namespace Hosedown.Game.World.Guidance;

/// <summary>The picture of the arrow.</summary>
public sealed class NavigationPointer : Component
{
    public required SpriteRenderer Model { get; init; }

    public void EnablePointer() => Model.Owner.SetActive(true);

    public void DisablePointer() => Model.Owner.SetActive(false);
}
