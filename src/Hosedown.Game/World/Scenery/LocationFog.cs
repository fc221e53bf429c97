/*
 * Makes the fog opaque at creation and fades it out over Duration seconds when the trigger reports
 * the player; with EnableOnAwake off, neither happens and the fog keeps its alpha.
 */
using Hosedown.Game.Shell.Triggers;

namespace Hosedown.Game.World.Scenery;

/// <summary>Lifts the fog over a room when the player walks in.</summary>
public sealed class LocationFog : Component
{
    public required StageTrigger Trigger { get; init; }
    public required SpriteRenderer Fog { get; init; }
    public float Duration { get; init; } = 1f;
    public bool EnableOnAwake { get; init; } = true;

    protected override void OnCreated()
    {
        if (EnableOnAwake)
        {
            Fog.Alpha = 1f;
            Trigger.OnPlayerEntryTrigger += () => Fog.FadeTo(0f, Duration);
        }
    }
}
