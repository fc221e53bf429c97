namespace ZMK.Core;

/// <summary>Fits the canvas on its object to the screen: a screen taller than 16:9 gets more height, never less width.</summary>
public sealed class UIResizer : Component
{
    public const float BaseCanvasWidth = 720f;
    public const float BaseCanvasHeight = 1280f;
    public const float BaseScreenRatio = 16f / 9f;

    /// <param name="onComplete">Called on the next tween update, by when the canvas has been laid out.</param>
    public void SetupCanvas(Action? onComplete = null)
    {
        var tallness = (float)App.Screen.Height / App.Screen.Width / BaseScreenRatio;
        Owner.Get<Canvas>().ReferenceResolution = new Vector2(BaseCanvasWidth, MathF.Max(1f, tallness) * BaseCanvasHeight);
        if (onComplete is not null)
        {
            Owner.StartSequence().Then(onComplete);
        }
    }

    protected override void OnCreated() => App.Screen.Resized += Refit;

    protected override void OnDestroyed() => App.Screen.Resized -= Refit;

    private void Refit() => SetupCanvas();
}
