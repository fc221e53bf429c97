/*
 * Photographs the player in the test range, first his moves and then the weapons of WeaponTable.
 * Weapons are handled in groups of up to four, one scenario per group, because each one goes into
 * a slot of its own. Weapons fills the slots, waits for the weapons to exist in the scene, then
 * selects them by number key and times its pictures from the shot itself.
 */
using Hosedown.Content.Scenes;
using Hosedown.Content.Tables;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Session;

namespace Hosedown.Playtest.Shots;

/// <summary>The firefighter in the test range: his birth, walk and roll, and each kind of weapon.</summary>
internal sealed class CombatShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        new("combat-moves", TestRangeScene.Name, Moves) { HasTexts = false },
        .. WeaponTable.All.Chunk(4).Select((weapons, index) =>
            new Scenario($"combat-weapons{index + 1}", TestRangeScene.Name, studio => Weapons(studio, weapons))
            {
                HasTexts = false,
            }),
    ];

    private static void Moves(Studio studio)
    {
        var driver = studio.Driver;
        driver.Wait(0.6f);
        studio.Shoot("birth");
        driver.Wait(1f);
        // W stays down through the Shift press, so the roll starts out of a walk; it is released
        // only after that picture.
        driver.App.Input.SetKeyDown(Key.W, true);
        driver.Wait(0.6f);
        studio.Shoot("walk");
        driver.Hands.Press(Key.Shift, 0.2f);
        studio.Shoot("roll");
        driver.App.Input.SetKeyDown(Key.W, false);
        driver.Wait(1.5f);
        driver.Hands.Press(Key.R, 0.6f);
        studio.Shoot("reload");
    }

    private static void Weapons(Studio studio, WeaponDesign[] weapons)
    {
        var driver = studio.Driver;
        driver.Resolve<GameStateService>().Initialize();
        foreach (var (slot, weapon) in weapons.Index())
        {
            // Slot 0 gets COMMON and each further slot the next rarity up, so the enum's order
            // matters here.
            var item = driver.Resolve<EquipmentModelBuilder>().BuildModel(weapon.Type, level: 1, RarityType.COMMON + slot);
            driver.Resolve<EquipmentService>().SetWeaponModelByIndex(slot, item);
        }

        driver.WaitUntil(() => driver.Eyes.All<CyclicalWeaponClass>().Any(), "the weapons");
        var hands = driver.Eyes.All<PlayersWeaponController>().Single();
        driver.Wait(0.5f);
        foreach (var (slot, weapon) in weapons.Index())
        {
            // Relies on the digit keys being consecutive: slot 2 presses Key.One + 2, the third
            // digit.
            driver.Hands.Press(Key.One + slot, 0.05f);
            var hasFired = false;
            var held = hands.CurrentWeapon!;
            // The type check keeps a shot from a weapon other than the expected one from being
            // photographed under this name.
            held.Shoot += () => hasFired = held.WeaponConfig.WeaponType == weapon.Type;
            driver.WaitUntil(() => hasFired, $"a shot of the {weapon.Picture}");
            driver.Wait(weapon.Config.AmmoProperties.IsThrowable ? 0.15f : 0.07f);
            studio.Shoot(weapon.Picture);
            driver.Wait(weapon.Config.AmmoProperties.IsThrowable ? 0.36f : 0.14f);
            // Only the last weapon of a group gets a second picture, taken after the longer wait
            // above.
            if (slot == weapons.Length - 1)
            {
                studio.Shoot($"{weapon.Picture}-hit");
            }

            driver.Wait(0.1f);
        }
    }
}
