using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Content.Templates.Enemies;

/// <summary>A kind's drawing with its frames, common and elite, worked out once for all enemies of the kind.</summary>
public sealed class EnemyLook
{
    private readonly Sprite _drawing;
    private readonly EnemyAnimationSetup[] _common;
    private readonly EnemyAnimationSetup[] _elite;

    /// <param name="name">The drawing's name among the enemies.</param>
    /// <param name="attack">The poses of the attack at a share of its length.</param>
    /// <param name="heldGroups">The groups that move by themselves and so are no part of the body.</param>
    public EnemyLook(string name, Func<float, Pose[]> attack, params string[] heldGroups)
    {
        _drawing = Sprite.Named($"world/enemies/{name}");
        _common = EnemyPoses.Of(Drawing(isElite: false).Without(heldGroups), attack);
        _elite = EnemyPoses.Of(Drawing(isElite: true).Without(heldGroups), attack);
    }

    public Sprite Drawing(bool isElite) => isElite ? _drawing.Recolored(EnemyPoses.Elite) : _drawing;

    public IReadOnlyList<EnemyAnimationSetup> Animations(bool isElite) => isElite ? _elite : _common;
}
