namespace Hosedown.Engine.UI;

/// <summary>Fades, tints or switches off everything under an interface object as one.</summary>
public sealed class UiGroup : UiElement
{
    /// <summary>At 0 nothing is drawn, but the pointer is still caught unless <see cref="BlocksPointer"/> is off.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the buttons, toggles and sliders below answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer goes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal Color Shade => Tint.WithAlpha(Tint.A * Alpha);
}
