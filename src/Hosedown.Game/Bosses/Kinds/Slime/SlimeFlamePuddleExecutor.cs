using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Puddles;

namespace Hosedown.Game.Bosses.Kinds.Slime;

/// <summary>Drops puddles under the slime. The cast is over after the first, so the rest make a trail as it walks.</summary>
public sealed class SlimeFlamePuddleExecutor : BaseExecutor
{
    private const float DropSeconds = 0.25f;

    public required Template<FlamePuddleItem> FlamePuddleItem { get; init; }
    public required SceneObject FlamePuddleStartTransform { get; init; }

    public async Task CallFlamePuddle(FlamePuddleParameters parameters, Action onExecutingComplete)
    {
        CallAfter(DropSeconds, onExecutingComplete);
        for (var i = 0; i < parameters.PuddleCount; i++)
        {
            App.Instantiate(FlamePuddleItem, parameters.ParentsParameters.AbilitiesParent, FlamePuddleStartTransform.Position)
                .Setup(parameters.Damage, parameters.LoopsCount);
            await Delay(DropSeconds);
        }
    }
}
