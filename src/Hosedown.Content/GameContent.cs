/*
 * Registers the game's authored content by passing one ContentRegistry to the Register method of
 * each feature in turn. Nothing is returned or kept here, so the registry is the only thing the
 * calls share through this class. A new feature is registered from here only once its own call is
 * added to the list.
 */
using Hosedown.Content.Missions;
using Hosedown.Content.Scenes;
using Hosedown.Content.Screens.Chests;
using Hosedown.Content.Screens.Dialogs;
using Hosedown.Content.Screens.Equipment;
using Hosedown.Content.Screens.Shop;
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Sounds;
using Hosedown.Content.Tables;
using Hosedown.Content.Tables.Bosses;
using Hosedown.Content.Tables.Progression;
using Hosedown.Content.Templates.Combat;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content;

/// <summary>All that the designers have authored, a line for each feature.</summary>
public static class GameContent
{
    /// <summary>
    /// The calls run in the order written, and an exception in one keeps those below it from
    /// registering.
    /// </summary>
    public static void Register(ContentRegistry content)
    {
        KitConfiguration.Register(content);
        LauncherScene.Register(content);
        ProgressionTables.Register(content);
        WeaponTable.Register(content);
        SoundContent.Register(content);
        EnemyTemplates.Register(content);
        BossContent.Register(content);
        CombatContent.Register(content);
        CommonDialogs.Register(content);
        ChestSlots.Register(content);
        EquipmentScreen.Register(content);
        MainMenuScene.Register(content);
        LevelScene.Register(content);
        TutorialScene.Register(content);
        TutorialOverlay.Register(content);
        MissionTable.Register(content);
        ShopContent.Register(content);
        NotificationTestScene.Register(content);
        TestRangeScene.Register(content);
        PoolSampleScene.Register(content);
    }
}
