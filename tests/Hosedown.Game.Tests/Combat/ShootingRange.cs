/*
 * Runs a real game for combat tests and lets a test drive it. The constructor equips weapons and
 * helmet first, then opens a scene with the player rig, waits for the rig to install and only then
 * looks up the player. A test next adds targets and waits for hits or shots, which moves the
 * game's time on. Dummies and enemies added here report their health changes to one shared list,
 * which Hits and AwaitHits read. The range owns the game, so disposing of the range ends both.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Templates.Combat;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.World;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Range;
using Hosedown.Game.World.Spawning;

namespace Hosedown.Game.Tests.Combat;

/// <summary>
/// An empty floor with the real player on the origin, armed as a test asks. No shot is critical unless a skill makes it so.
/// </summary>
internal sealed class ShootingRange : IDisposable
{
    private const string SceneName = "Shooting range";

    private readonly List<long> _hits = [];

    public ShootingRange(EquipmentType weapon, params (SkillType Type, float Value)[] skills)
        : this([weapon], skills)
    {
    }

    /// <summary>
    /// Skills that are not for the outfit go on the weapon in slot 0 alone, so a second weapon gets
    /// none of them; outfit skills go on the helmet.
    /// </summary>
    public ShootingRange(EquipmentType[] weapons, params (SkillType Type, float Value)[] skills)
    {
        var equipment = Game.Resolve<EquipmentService>();
        foreach (var (slot, type) in weapons.Index())
        {
            equipment.SetWeaponModelByIndex(slot, Item(type, slot == 0 ? skills.Where(skill => !IsOutfit(skill.Type)) : []));
        }

        equipment.SetEquipmentModel(
            ItemType.HELMET, Item(EquipmentType.PROTOTYPE_HELMET, skills.Where(skill => IsOutfit(skill.Type))));
        Game.Resolve<GameExtensionService>().OpenGameExtension(GameExtensionType.DODGING);
        Game.App.Scenes.Add(SceneName, root => root.AddPlayerRig(root.AddSceneCanvas()));
        Game.Open(SceneName);

        var rig = Game.One<PlayerRig>();
        var installing = rig.Install(searchPeriod: 0.25f);
        Game.RunUntil(() => installing.IsCompleted);
        rig.Release();
        Player = Game.One<Player>();
        Game.Run(0.6f);
    }

    /// <summary>
    /// The initialiser runs before the constructor's body, which already needs the game.
    /// </summary>
    public TestGame Game { get; } = new();
    public Player Player { get; }
    public CyclicalWeaponClass Weapon => Player.WeaponController.CurrentWeapon!;

    /// <summary>The damage of every hit on any target so far, as positive numbers.</summary>
    public IReadOnlyList<long> Hits => _hits;

    public Puppet AddDummy(float x, float y = 0f)
    {
        var dummy = Game.App.Instantiate(DummyTemplate.Create, worldPosition: new Vector2(x, y));
        // Damage arrives as a negative change, so the sign is turned.
        dummy.HealthComponent.HealthChanged += (_, amount) => _hits.Add(-amount);
        return dummy;
    }

    /// <summary>A spearman, who has no paths to walk here and so stays where he is put.</summary>
    public BaseEnemy AddEnemy(float x, float y = 0f, int level = 40, bool elite = false)
    {
        var enemy = Game.App.Instantiate(EnemyTemplates.Of(EnemyKind.Spearman, elite), worldPosition: new Vector2(x, y));
        enemy.InitializeEnemy(level, Game.Root.AddChild("Area", enemy.Position).Add(new EnemyWalkArea { Size = Vector2.Zero }));
        enemy.GetHealthComponentIfExist().HealthChanged += (_, amount) => _hits.Add(-amount);
        return enemy;
    }

    public void AddWall(Vector2 center, Vector2 size) =>
        Game.Root.AddChild(new SceneObject("Wall") { LocalPosition = center, Layer = PhysicsLayers.Wall, Tag = Tags.Wall })
            .Add(new BoxCollider { Size = size });

    /// <summary>
    /// Counts from the start of the range, not from this call, so one further hit is awaited with
    /// Hits.Count + 1. The result is a copy of exactly that many hits, even if more have landed, so
    /// its last entry is the hit asked for.
    /// </summary>
    public IReadOnlyList<long> AwaitHits(int count)
    {
        Game.RunUntil(() => _hits.Count >= count, withinSeconds: 20f);
        return _hits[..count];
    }

    public BaseProjectile AwaitShot()
    {
        Game.RunUntil(() => Game.All<BaseProjectile>().Count > 0);
        return Game.All<BaseProjectile>()[0];
    }

    public void Hold(Key key, float seconds)
    {
        Game.App.Input.SetKeyDown(key, true);
        Game.Run(seconds);
        Game.App.Input.SetKeyDown(key, false);
        // Two more frames let the game take in the release before the caller goes on.
        Game.RunFrames(2);
    }

    public void Hold(Vector2 screenPoint, float seconds)
    {
        Game.App.Input.MovePointer(screenPoint);
        Game.App.Input.SetPointerDown(true);
        Game.Run(seconds);
        Game.App.Input.SetPointerDown(false);
        Game.RunFrames(2);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Relies on the order of the enum: this member and those after it count as outfit skills.
    /// </summary>
    private static bool IsOutfit(SkillType skill) => skill >= SkillType.OUTFIT_SKILL_GUNSLINGER;

    private EquipmentModel Item(EquipmentType type, IEnumerable<(SkillType Type, float Value)> skills)
    {
        var item = Game.Resolve<EquipmentModelBuilder>().BuildModel(type, level: 1, RarityType.COMMON);
        item.UpgradeLevel = 0;
        // Replaces the item's extra skills with the given ones and a critical chance of -100,
        // which a test that wants critical hits has to outweigh.
        item.AdditionalSkills =
        [
            .. skills.Append((Type: SkillType.WEAPON_SKILL_CRITICAL_CHANCE, Value: -100f))
                .Select(skill => new EquipmentSkillModel { SkillType = skill.Type, SkillActualExtraValue = skill.Value }),
        ];
        return item;
    }
}
