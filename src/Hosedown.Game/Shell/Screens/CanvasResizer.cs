using ZMK.Core;

namespace Hosedown.Game.Shell.Screens;

/// <summary>Fits a scene's canvas to the screen, and says when it has its final size.</summary>
public sealed class CanvasResizer : Component
{
    public event Action? Risezed;

    public bool Resized { get; private set; }

    protected override void OnCreated() => Owner.Add(new UIResizer()).SetupCanvas(() =>
    {
        Resized = true;
        Risezed?.Invoke();
    });
}
