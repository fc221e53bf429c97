/*
 * Registers the application-wide services with the container. Install first binds objects that
 * already exist: the application and its parts, this component as ICoroutineRunner, a scene loader
 * and a session tracker. The services follow as types, which Autofac constructs only when they are
 * first resolved, so their constructors may depend on one another whatever the order of
 * registration. GameStartup adds this component to the context object, which outlives every scene,
 * so routines started through it are not tied to one scene.
 */
using Autofac;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Stage;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Progression.Upgrades;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Advertisements;
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.UI.Badges;
using Hosedown.Game.UI.Hud;
using Hosedown.Game.UI.Tutorial;
using Hosedown.Game.UI.Tutorial.Guidance;
using Hosedown.Game.UI.Tutorial.Steps;
using Hosedown.Game.World.Assist;
using Hosedown.Game.World.Guidance;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Sorting;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Binds the services that live as long as the application, and runs their routines.</summary>
public sealed class GameplayServicesInstaller : Component, IInstaller, ICoroutineRunner
{
    /// <summary>Whether the game goes to its first scene as soon as it is installed.</summary>
    public bool LoadFromInitial { get; init; }

    public void Install(ContainerBuilder builder)
    {
        // Built by hand because nothing can be resolved while the builder is still being filled,
        // and the loader may be needed at the end of this method. Services are given this same
        // loader.
        var sceneLoader = new SceneLoader(App.Scenes);
        builder.BindInstance(App);
        builder.BindInstance(App.Time);
        builder.BindInstance(App.Clock);
        builder.BindInstance(App.Random);
        builder.BindInstance(App.Log);
        // The type argument matters: left out, it would be inferred as this class, and the line
        // would no longer bind ICoroutineRunner.
        builder.BindInstance<ICoroutineRunner>(this);
        builder.BindInstance(sceneLoader);
        // Constructed at once, unlike the BindSingle services below, which wait for a first
        // request.
        builder.BindInstance(new SessionTrackService(App));
        builder.BindSingle<GameStateService>();
        builder.BindSingle<GameTimeStatusHandler>();
        builder.BindSingle<SceneService>();
        builder.BindSingle<MissionProgressService>();
        builder.BindSingle<TutorialHighlightableItemsHandler>();
        builder.BindSingle<TutorialFeasibility>();
        builder.BindSingle<MainBranchContainer>();
        builder.BindSingle<TutorBranches>();
        builder.BindSingle<TutorialToolComponent>();
        builder.BindSingle<TutorialRollback>();
        builder.BindSingle<MissionsFactory>();
        builder.BindSingle<BossesFactory>();
        builder.BindSingle<BossRewardDropper>();
        builder.BindSingle<HUDFactory>();
        builder.BindSingle<HUDService>();
        builder.BindSingle<AdvertisementGate>();
        // BindSingle also files a class under its interfaces. Where two classes share an
        // interface, a request for a single one gets the last registered, so moving lines can
        // matter there.
        BindProgression(builder);
        BindCombat(builder);

        // Runs after the registrations but before the container is built from them. GameStartup
        // leaves the flag at false.
        if (LoadFromInitial)
        {
            sceneLoader.LoadScene(0);
        }
    }

    public Routine StartCoroutine(IEnumerable<Wait> routine) => StartRoutine(routine);

    /// <summary>
    /// A null handle is ignored, so a caller need not check whether it ever started a routine.
    /// </summary>
    public void StopCoroutine(Routine? handle) => handle?.Stop();

    private static void BindCombat(ContainerBuilder builder)
    {
        builder.BindSingle<SkillsHub>();
        builder.BindSingle<SortingService>();
        builder.BindSingle<AmunitionHandingAgent>();
        builder.BindSingle<EnemyFinderService>();
    }

    private static void BindProgression(ContainerBuilder builder)
    {
        builder.BindSingle<ResourceService>();
        builder.BindSingle<EquipmentModelBuilder>();
        builder.BindSingle<EquipmentService>();
        builder.BindSingle<InventoryService>();
        builder.BindSingle<LoadoutService>();
        builder.BindSingle<EquipmentUpgradeService>();
        builder.BindSingle<WeaponAmplifyService>();
        builder.BindSingle<CharacterProgressService>();
        builder.BindSingle<PlayerProgressService>();
        builder.BindSingle<GameExtensionService>();
        builder.BindSingle<TutorialProgressService>();
        builder.BindSingle<RewardedChestsService>();
        builder.BindSingle<ChestRewardService>();
        // GameStartup resolves this one right after the container is installed, so it and whatever
        // its constructor takes are created without waiting for a scene to ask.
        builder.BindSingle<MissionPayoutService>();
        builder.BindSingle<SignSystem>();
        builder.BindSingle<GameHelper>();
        builder.BindSingle<LootBuilder>();
        builder.BindSingle<PotionBuilder>();
        builder.BindSingle<DropLootHandler>();
        builder.BindSingle<NavigationService>();
        builder.BindSingle<MonetizationModule>();
        builder.BindSingle<InAppPurchaseService>();
        builder.BindSingle<SpecialPurposeRewarded>();
        builder.BindSingle<GameExtensionHandler>();
        builder.BindSingle<MainMenuGameExtensions>();
    }
}
