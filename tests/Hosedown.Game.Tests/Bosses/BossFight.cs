using Hosedown.Content.Missions;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.States;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Shell.Joysticks;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.World.Targeting;
using R3;

namespace Hosedown.Game.Tests.Bosses;

/// <summary>A boss mission of the shipped game, with the player already in the arena.</summary>
public sealed class BossFight : IDisposable
{
    public static readonly Rect Floor = Rect.Around(Vector2.Zero, new Vector2(8f, 10.4f));

    private readonly List<(double Time, long Amount)> _hits = [];

    /// <param name="type">The boss to fight; its mission may hold a second one.</param>
    /// <param name="holdsBosses">Keeps the bosses from acting until one is told to cast.</param>
    /// <param name="seed">The seed of the game.</param>
    public BossFight(BossType type, bool holdsBosses = true, int seed = 1)
    {
        Game = new TestGame(seed);
        Game.Resolve<GameStateService>().Initialize();
        var (missions, number) = (
            Game.Resolve<MissionProgressService>(), BossMission.Bosses.Single(row => row.Value.Contains(type)).Key);
        while ((int)missions.GetCurrentMissionType() < number)
        {
            missions.CompleteCurrentMission();
        }

        Game.Open(SceneNames.Level);
        Game.RunUntil(() => Game.All<FloatingJoystick>().Count > 0 && Game.All<Player>() is [{ SelfTransform: not null }]);
        Game.Run(0.5f);

        // He holds his fire, so that a fight lasts for as long as a test needs it.
        Game.Resolve<EnemyFinderService>().DisableHandling();
        Player = Game.One<Player>();
        Player.HealthComponent.HealthChanged += OnPlayerHealthChanged;
        Player.Position = new Vector2(0f, -2.5f);
        Bosses = Game.All<BossEnemy>();
        Boss = Bosses.Single(boss => boss.Payload.TargetBossType == type);
        Game.RunUntil(() => Boss.IsActivated);
        if (holdsBosses)
        {
            Bosses.ForEach(Hold);
        }

        Game.Run(0.1f);
    }

    public TestGame Game { get; }
    public Player Player { get; }
    public BossEnemy Boss { get; }
    public List<BossEnemy> Bosses { get; }
    public double Now => Game.App.Time.Now;

    /// <summary>When and how hard the player was hit. He is healed after each hit.</summary>
    public IReadOnlyList<(double Time, long Amount)> Hits => _hits;

    public static void Kill(BossEnemy boss) => boss.Health.ApplyHealth(-boss.Health.MaxHealth);

    public void KillPlayer() => Player.HealthComponent.ChangeHealth(-(long)Player.HealthComponent.MaxHealth);

    /// <summary>Has the boss cast, and holds him again as soon as the cast is over.</summary>
    public void StartCast(BossAbilityType ability)
    {
        Boss.DebugCastAbility(ability);
        Game.App.Streams.EveryFrame.Subscribe(_ => Hold(Boss)).AddTo(Boss);
    }

    /// <summary>Has the boss cast, runs until the cast is over, and holds the boss again.</summary>
    public float CastToTheEnd(BossAbilityType ability)
    {
        var start = Now;
        Boss.DebugCastAbility(ability);
        Game.RunUntil(() => !Boss.Payload.StateSwitcher.IsIn<BossWithoutControlStateState>());
        Hold(Boss);
        return (float)(Now - start);
    }

    public void Dispose() => Game.Dispose();

    private static void Hold(BossEnemy boss)
    {
        boss.Payload.DemandAbility = null;
        boss.SwitchState<BossWithoutControlStateState>();
    }

    private void OnPlayerHealthChanged(HealthOperationType type, long amount)
    {
        if (type == HealthOperationType.DAMAGE)
        {
            _hits.Add((Now, Math.Abs(amount)));
            Player.HealthComponent.ChangeHealth((long)Player.HealthComponent.MaxHealth);
        }
    }
}
