namespace Hosedown.Game.Services.Consent;

/// <summary>A page of small print, with the buttons that open and close it.</summary>
public sealed record GdprPage(Button LinkButton, SceneObject Page, Button CloseButton);

/// <summary>The consent dialog. Its two pages ship with the game, and open over it.</summary>
public sealed class GdprView : Component
{
    private const float FadeSeconds = 0.25f;
    private const float SwellScale = 1.1f;
    private const float SwellSeconds = 0.1f;

    public required UiGroup ViewCanvasGroup { get; init; }
    public required Button AcceptButton { get; init; }
    public required Button DeclineButton { get; init; }
    public required IReadOnlyList<GdprPage> Pages { get; init; }

    public void CloseGdpr()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        foreach (var (link, page, close) in Pages)
        {
            link.Clicked += () => page.SetActive(true);
            close.Clicked += () => page.SetActive(false);
        }

        var body = ViewCanvasGroup.Owner;
        body.LocalScale = Vector2.Zero;
        ViewCanvasGroup.Alpha = 0f;
        ViewCanvasGroup.FadeTo(1f, FadeSeconds);
        body.ScaleTo(SwellScale, SwellSeconds).Then(() => body.ScaleTo(1f, SwellSeconds));
    }
}
