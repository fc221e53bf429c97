/*
 * Draws one tab of the main menu and reports presses on it through DemandedMenu. The tab doesn't
 * switch pages itself: the menu listens to the event, then calls SetActivatedView or
 * SetDeactivatedView on each tab. Both go through Light, for the icon, texts and tint, and
 * Reshape, for the width. Availability is kept separately, refreshed by Setup and by the feature
 * service's events, and decides which of the two views shows and whether a press is reported.
 */
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.UI.Menu;

/// <summary>A tab of the main menu: locked until its feature opens, wide and lit while its page shows.</summary>
public sealed class MainMenuPresentButton : UiElement
{
    private const float AnimationSeconds = 0.1f;
    private const float OwnSoundDelay = 0.15f;
    private const float RaisedIconY = 34f;
    private const float LoweredIconY = -7f;
    private const float RaisedIconScale = 1.25f;
    private const float Stretch = 1.75f;

    /// <summary>Undoes the tab's stretch for the parts that must keep their shape.</summary>
    private const float Squeeze = 0.57f;

    /// <summary>
    /// Five steps over 0.068 seconds leave about 0.0136 seconds between layout rebuilds.
    /// </summary>
    private const int ResizeSteps = 5;
    private const float ResizeSeconds = 0.068f;

    private static readonly Color InactiveTint = new(0.86f, 0.86f, 0.86f);

    private GameExtensionService _features = null!;
    private SoundPlayer _sounds = null!;
    /// <summary>
    /// False until Setup has asked the service, so presses before that are not reported.
    /// </summary>
    private bool _isAvailable;
    /// <summary>
    /// The icons' scale as first laid out, to which a tab returns when it is deactivated.
    /// </summary>
    private float _nativeScale = 1f;

    public event Action<MainMenuPresentButton>? DemandedMenu;

    public required MainMenuType MenuType { get; init; }
    public required GameExtensionType GameExtensionType { get; init; }
    public required SoundType SoundType { get; init; }

    /// <summary>Where the strip of pages stands when this tab's page fills the screen.</summary>
    public required float TargetPositionX { get; init; }

    public required UiGroup MenuGroup { get; init; }
    public required Button Button { get; init; }
    public required SceneObject Icons { get; init; }
    public required Image ImageColored { get; init; }
    public required Label MenuName { get; init; }
    public required SceneObject Filling { get; init; }
    public required SceneObject Sign { get; init; }
    public required SceneObject AvailableView { get; init; }
    public required SceneObject BlockedView { get; init; }
    public IReadOnlyList<UiGroup> CustomGroups { get; init; } = [];

    public void InjectDependencies(GameExtensionService features, SoundPlayer sounds)
    {
        _features = features;
        _sounds = sounds;
        features.OpenedGameExtension += UpdateAvailableView;
        features.ClosedGameExtension += UpdateAvailableView;
    }

    public void Setup() => UpdateAvailableView(GameExtensionType);

    public void UpdateAvailableView(GameExtensionType type)
    {
        // The service announces changes of other features too, so those that don't concern this
        // tab are passed over.
        if (type == GameExtensionType)
        {
            _isAvailable = _features.IsAvailable(type);
            AvailableView.SetActive(_isAvailable);
            BlockedView.SetActive(!_isAvailable);
        }
    }

    public void SetActivatedView(bool instant)
    {
        Light(RaisedIconY, RaisedIconScale, alpha: 1f, Color.White, instant);
        ExpandButton(instant);
    }

    public void SetDeactivatedView(bool instant)
    {
        Light(LoweredIconY, _nativeScale, alpha: 0f, InactiveTint, instant);
        MinimizeButton(instant);
    }

    protected override void OnCreated()
    {
        Button.Clicked += OnPresentButtonClicked;
        // Must be read before the first change of view, which scales the icons.
        _nativeScale = Icons.LocalScale.X;
    }

    protected override void OnDestroyed()
    {
        _features.OpenedGameExtension -= UpdateAvailableView;
        _features.ClosedGameExtension -= UpdateAvailableView;
    }

    /// <summary>
    /// A locked tab still makes both sounds but raises no event. The tab's own sound is delayed so
    /// that it follows the click.
    /// </summary>
    private void OnPresentButtonClicked()
    {
        if (_isAvailable)
        {
            DemandedMenu?.Invoke(this);
        }

        _sounds.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        _sounds.PlaySoundByType(SoundType, OwnSoundDelay);
    }

    private void Light(float iconY, float iconScale, float alpha, Color tint, bool instant)
    {
        var seconds = instant ? 0f : AnimationSeconds;
        // Running tweens are stopped first, or a quick change of tabs would leave two of them
        // pulling the icons to different places.
        Icons.KillTweens();
        Icons.MoveLocalTo(Icons.LocalPosition with { Y = iconY }, seconds).Eased(Ease.Linear);
        Icons.ScaleTo(iconScale, seconds).Eased(Ease.Linear);

        foreach (var graphic in (Graphic[])[MenuName, ImageColored])
        {
            graphic.KillTweens();
            graphic.FadeTo(alpha, seconds).Eased(Ease.Linear);
        }

        Button.Image?.KillTweens();
        Button.Image?.TintTo(tint, AnimationSeconds);
        foreach (var group in CustomGroups)
        {
            group.FadeTo(alpha, AnimationSeconds);
        }
    }

    /// <summary>
    /// The tab grows to 1.75 of its width while its inner parts shrink to 0.57, and 1.75 × 0.57 =
    /// 0.9975, so they look almost unchanged.
    /// </summary>
    private void ExpandButton(bool instant) => Reshape(Stretch, Squeeze, instant);

    private void MinimizeButton(bool instant) => Reshape(stretch: 1f, squeeze: 1f, instant);

    private void Reshape(float stretch, float squeeze, bool instant)
    {
        // Not awaited, so the inner parts change shape while the tab is still resizing. With a
        // single step the first pass already gives the full target size, which is what makes the
        // change instant.
        Resizer(stretch, instant ? 1 : ResizeSteps).Forget();
        foreach (var part in (SceneObject[])[Filling, Sign])
        {
            part.ScaleTo(new Vector2(squeeze, 1f), instant ? 0f : AnimationSeconds).Eased(Ease.Linear);
        }
    }

    /// <summary>
    /// Widens or narrows the tab in equal steps from its present width: from 1 to 1.75 in five
    /// steps it passes 1.15, 1.3, 1.45 and 1.6. The first step is applied before the method first
    /// waits.
    /// </summary>
    private async Task Resizer(float targetSize, int stepsCount)
    {
        var start = Owner.LocalScale.X;
        for (var step = 1; step <= stepsCount; step++)
        {
            // The cast matters: as whole numbers, 1 / 5 would be 0 and the tab would stand still
            // until the last step.
            Owner.LocalScale = new Vector2(float.Lerp(start, targetSize, (float)step / stepsCount), 1f);
            // The parent's layout is rebuilt after every step so that the neighbouring tabs make
            // room as the width changes.
            Owner.Parent?.Find<LayoutGroup>()?.Rebuild();
            await Delay(ResizeSeconds / stepsCount);
        }
    }
}
