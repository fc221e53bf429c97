namespace Hosedown.Game.UI.Shop;

/// <summary>Gives the shop's scrolling content the height that suits the shape of the screen.</summary>
public sealed class PremshopScrollContentHandler : Component
{
    private const float RatioTolerance = 0.2f;

    public required UiRect ContentRect { get; init; }
    public float MaxRatio { get; init; } = 2.1666667f;
    public float BaseHight { get; init; } = 2930f;
    public float BaseHightForLongDevices { get; init; } = 2778f;

    protected override void OnCreated()
    {
        var isLong = MathF.Abs(MaxRatio - ((float)App.Screen.Height / App.Screen.Width)) <= RatioTolerance;
        ContentRect.Height = isLong ? BaseHightForLongDevices : BaseHight;
    }
}
