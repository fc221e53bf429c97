using ZMK.ObjectPool;

namespace Hosedown.Game.UI.Hud;

public enum HUDElementType
{
    NONE,
    BOSS_HEALTH_VIEW,
}

/// <summary>The base of the parts of a display that are made while the game runs.</summary>
public abstract class HudElement : UiElement;

/// <summary>Names the template of a display element.</summary>
public sealed class HudElementReference(string guid, Template<HudElement> template)
    : ComponentReference<HudElement>(guid, template);

/// <summary>A kind of element, its template, and its anchored position under whatever parent it is given.</summary>
public sealed record HUDReferenceSetup(HUDElementType ElementType, HudElementReference Reference, Vector2 LocalPosition);

/// <summary>The elements that can be added to a display.</summary>
public sealed class HUDReferences
{
    public required IReadOnlyList<HUDReferenceSetup> Setups { get; init; }

    public HUDReferenceSetup Get(HUDElementType type) =>
        Setups.FirstOrDefault(setup => setup.ElementType == type)
        ?? throw new ArgumentException($"Can not get setup with hudElementType{type}");
}
