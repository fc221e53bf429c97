/*
 * Takes an element from the object pool by its type's setup and places it under the given parent.
 */
using ZMK.ObjectPool;

namespace Hosedown.Game.UI.Hud;

/// <summary>Makes display elements from their templates.</summary>
public sealed class HUDFactory(IObjectPoolService pools, HUDReferences references)
{
    public async Task<HudElement> CreateHUDElement(HUDElementType elementType, SceneObject parent)
    {
        var setup = references.Get(elementType);
        var element = await pools.AddressableObjectPool.CreateInstance(setup.Reference);
        // The parent comes first, because the scale and position set next are relative to it.
        element.Owner.SetParent(parent);
        element.Owner.LocalScale = Vector2.One;
        element.Rect.AnchoredPosition = setup.LocalPosition;
        return element;
    }
}
