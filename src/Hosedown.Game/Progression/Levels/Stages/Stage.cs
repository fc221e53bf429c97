using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.States;
using Hosedown.Game.Shell.Triggers;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.Progression.Levels.Stages;

/// <summary>What a room is made of. Every spawner that has waves needs at least as many as the room.</summary>
public sealed record StagePayload
{
    public required IReadOnlyList<Spawner> Spawners { get; init; }
    public int WavesAmount { get; init; } = 1;
    public StageTrigger? StageTrigger { get; init; }
    public StageTransit? StageEnter { get; init; }
    public StageTransit? StageExit { get; init; }
    public int EnemiesLevel { get; init; }
    public int EnemiesLevelDispersion { get; init; }
}

/// <summary>A room that shuts the player in, sends its waves one after another, and opens when the last is beaten.</summary>
public sealed class Stage : AbstractStage
{
    private readonly StateSwitcher<StageBaseState> _states = new();
    private readonly List<Spawner> _workableSpawners = [];
    private PlayerInstallService _playerInstallService = null!;

    public required StagePayload Payload { get; init; }

    /// <summary>The running wave, counted from 1.</summary>
    public int CurrentWave { get; private set; }

    public override void Initialize(PlayerInstallService playerInstallService)
    {
        _playerInstallService = playerInstallService;
        _states.Add(new StageInitialState(this));
        _states.Add(new StageEnterState(this));
        _states.Add(new StageCompleteState(this));
        _states.Assume<StageInitialState>();
        _states.Get<StageInitialState>().Enter();
    }

    public override void ClearStage()
    {
        foreach (var spawner in Payload.Spawners.Reverse())
        {
            spawner.DisableSpawner();
            spawner.DestroyAllUnits();
        }
    }

    public override void ChangeDoorState(StageTransit? door, DoorStatus status)
    {
        if (status == DoorStatus.OPEN)
        {
            door?.Open(withElevatorSound: true);
        }
        else
        {
            door?.Close(withElevatorSound: true);
        }
    }

    public void SetAggressiveEnemies()
    {
        foreach (var spawner in Payload.Spawners)
        {
            spawner.SetAggressiveEnemies(_playerInstallService.CurrentPlayer);
        }
    }

    /// <summary>A spawner that lacks the wave sits it out, so that a gap in the data cannot lock the player in.</summary>
    public void RegisterNewWave()
    {
        CurrentWave++;
        foreach (var spawner in Payload.Spawners.Where(spawner => spawner.TryEnableSpawner(CurrentWave)))
        {
            _workableSpawners.Add(spawner);
            spawner.SpawnerComplete += OnSpawnerCompleteWork;
        }

        if (_workableSpawners.Count == 0)
        {
            CallAfter(Wait.Frame, FinishWave);
        }
    }

    public void OnSpawnerCompleteWork(Spawner spawner)
    {
        spawner.SpawnerComplete -= OnSpawnerCompleteWork;
        _workableSpawners.Remove(spawner);
        if (_workableSpawners.Count == 0)
        {
            FinishWave();
        }
    }

    internal void SwitchState<T>()
        where T : StageBaseState => _states.Switch<T>();

    private void FinishWave()
    {
        if (CurrentWave < Payload.WavesAmount)
        {
            RegisterNewWave();
        }
        else
        {
            SwitchState<StageCompleteState>();
        }
    }
}
