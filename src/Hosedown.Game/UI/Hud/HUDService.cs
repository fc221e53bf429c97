namespace Hosedown.Game.UI.Hud;

/// <summary>Leads to the display of the current scene, and adds elements to it.</summary>
public sealed class HUDService(HUDFactory factory, Application app)
{
    public SceneHUD? HUD => app.Scenes.Active.Root.FindInChildren<SceneHUD>();

    /// <summary>The caller owns the element, and removes it.</summary>
    public Task<HudElement> CreateHUDElement(HUDElementType hudElementType, SceneObject parent) =>
        factory.CreateHUDElement(hudElementType, parent);
}
