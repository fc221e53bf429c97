using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Shell.Session;
using Hosedown.Game.UI.Tutorial;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Shots;

/// <summary>Puts a scenario's fresh game where a player would be later on.</summary>
public static class Progress
{
    /// <summary>Marks the tutorial as done and unlocks what it would have unlocked.</summary>
    public static void SkipTutorial(this Driver driver)
    {
        foreach (var step in Enum.GetValues<TUTOR_NAME_ID>().Except([TUTOR_NAME_ID.NULL, TUTOR_NAME_ID.ALL_COMPLETE]))
        {
            driver.Resolve<TutorialProgressService>().SetFinished(step);
        }

        GameExtensionType[] unlocked =
        [
            GameExtensionType.DODGING, GameExtensionType.MAP_MENU,
            GameExtensionType.INVENTORY_MENU, GameExtensionType.PREMIUM_SHOP,
            GameExtensionType.CHEST_ADS_OPENING, GameExtensionType.CHEST_SKIPPING, GameExtensionType.LOOT_IMPROVEMENT,
            GameExtensionType.EQUIPMENT_INFORMATION,
        ];
        Array.ForEach(unlocked, driver.Resolve<GameExtensionService>().OpenGameExtension);
    }

    /// <summary>Wins everything before a mission, and hands the player the starting pistol.</summary>
    public static void ReachMission(this Driver driver, int number)
    {
        driver.SkipTutorial();
        driver.Resolve<GameStateService>().Initialize();
        var missions = driver.Resolve<MissionProgressService>();
        while ((int)missions.GetCurrentMissionType() < number)
        {
            missions.CompleteCurrentMission();
        }
    }
}
