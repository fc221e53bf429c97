/*
 * Hands the registry two tables: the boss setups that BossTable builds, and a HUD entry that ties
 * the boss health element to BossHealthBar.Create.
 */
using Hosedown.Content.Screens.Bosses;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.UI.Hud;

namespace Hosedown.Content.Tables.Bosses;

/// <summary>The bosses' table and their health bar.</summary>
public static class BossContent
{
    public static void Register(ContentRegistry content)
    {
        content.AddTable(BossTable.Create());
        content.AddTable(new HUDReferences
        {
            Setups = [new(HUDElementType.BOSS_HEALTH_VIEW, new("BossHealthView", BossHealthBar.Create), new Vector2(56f, 0f))],
        });
    }
}
