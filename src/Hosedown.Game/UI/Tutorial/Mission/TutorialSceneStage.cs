/*
 * Starts the room's unfinished spawners early, but turns their enemies on the player only when he
 * walks in. The spawners still unfinished at that moment go into a list that shrinks as each
 * reports its end, and the room is complete once the list is empty.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Triggers;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.UI.Tutorial.Mission;

/// <summary>A room of the tutorial. Its enemies stand there peacefully until the player walks in.</summary>
public sealed class TutorialSceneStage : Component
{
    private readonly List<Spawner> _busySpawners = [];
    private Player _player = null!;

    public event Action<TutorialSceneStage>? InteractWithStage;
    public event Action? StageComplete;

    public required int Index { get; init; }
    public required IReadOnlyList<Spawner> StageSpawners { get; init; }
    public required StageTrigger StageTrigger { get; init; }

    public bool IsComplete { get; private set; }

    /// <summary>
    /// Filtered anew at each loop, so spawners that finished between Initialize and the player's
    /// entry are left out.
    /// </summary>
    private IEnumerable<Spawner> Unfinished => StageSpawners.Where(spawner => !spawner.SpawnerExecutingComplete);

    public void Initialize(Player player)
    {
        _player = player;
        StageTrigger.OnPlayerEntryTrigger += OnPlayerEntered;
        foreach (var spawner in Unfinished)
        {
            spawner.TryEnableSpawner(1);
        }
    }

    private void OnPlayerEntered()
    {
        // Only the first entry starts the fight; walking in again must not add the spawners twice.
        StageTrigger.OnPlayerEntryTrigger -= OnPlayerEntered;
        foreach (var spawner in Unfinished)
        {
            spawner.SpawnerComplete += OnSpawnerComplete;
            spawner.SetAggressiveEnemies(_player);
            _busySpawners.Add(spawner);
        }

        // A room with nothing left to fight completes right here, and InteractWithStage is then
        // not raised, so the doors are not shut on the player.
        CheckCompletion();
        if (!IsComplete)
        {
            InteractWithStage?.Invoke(this);
        }
    }

    private void OnSpawnerComplete(Spawner spawner)
    {
        _busySpawners.Remove(spawner);
        CheckCompletion();
        SoundPlayer.Instance.PlaySoundByType(SoundType.DOORS_OPEN);
    }

    private void CheckCompletion()
    {
        if (_busySpawners.Count == 0)
        {
            // Set before the event, because the scene controller reads it in its handler to see
            // whether this was the last room.
            IsComplete = true;
            StageComplete?.Invoke();
        }
    }
}
