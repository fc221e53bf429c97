using Hosedown.Game.Bosses.Presentation;

namespace Hosedown.Game.Bosses.Abilities.Rays;

/// <summary>Opens crosses of rays near the boss or the player. The cast ends with the gesture, not the last cross.</summary>
public abstract class RaysExecutor : BaseExecutor
{
    private const float ScatterRadius = 5f;
    private const float SecondsBetweenCrosses = 0.5f;

    public required BossStaff Staff { get; init; }

    public async Task CallWizardRays(SceneObject caster, WizardRaysParameters parameters, Action onExecutingComplete)
    {
        Staff.StopTranslating();
        Gesture(onExecutingComplete);

        var parents = parameters.ParentsParameters;
        for (var i = 0; i < parameters.RaysCount && parents.PlayerTransform is { } player; i++)
        {
            var centre = App.Random.Range(0, 2) == 1 ? caster : player;
            var position = centre.Position + (App.Random.InsideUnitCircle() * ScatterRadius);

            // The scatter is wider than an arena, and a cross behind a wall threatens nobody.
            position = parents.EnemyWalkArea?.Confine(position) ?? position;
            App.Instantiate(parameters.WizardRay, parents.AbilitiesParent, position).Activate(parameters);
            await Delay(SecondsBetweenCrosses);
        }
    }

    protected abstract void Gesture(Action onComplete);
}
