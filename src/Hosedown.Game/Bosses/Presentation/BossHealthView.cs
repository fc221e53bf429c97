/*
 * Shows the mean HealthRatio, where 0 leaves a bar in place and 1 moves it out by its full width,
 * so a rising ratio means damage. Setup subscribes to the healths; on a change one layer jumps to
 * the new ratio and the other becomes the follower. OnFrame slides the follower there after a
 * delay and ends the hit flash.
 */
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.UI.Hud;

namespace Hosedown.Game.Bosses.Presentation;

/// <summary>One bar for the mean health of a stage's bosses. Its two layers slide out to the left as health is lost.</summary>
public sealed class BossHealthView : HudElement
{
    private const float FadeSeconds = 0.5f;

    private IReadOnlyList<Health> _bossHealths = [];
    private Sprite? _defaultSprite;
    private Image? _movingBar;
    private float _startRatio;
    private float _movingRatio;
    private float _endRatio;
    private float _delayLeft;
    private float _flashLeft;

    public required UiGroup BossCanvasGroup { get; init; }
    public required Image HpBar { get; init; }

    /// <summary>The paler layer behind the health bar, which trails damage and leads healing.</summary>
    public required Image ProgressBar { get; init; }

    public required Sprite DamageHitSprite { get; init; }
    public float HealAlpha { get; init; } = 0.7f;
    public float DamageAlpha { get; init; } = 0.3f;
    public HealthBarPace Pace { get; init; } = new();

    public void Setup(IReadOnlyList<Health> bossHealths)
    {
        _bossHealths = bossHealths;
        _defaultSprite = HpBar.Sprite;
        foreach (var health in bossHealths)
        {
            // The blow that empties a health raises only its emptiness; where another boss still stands, the bar shows it.
            health.HealthChanged += OnHealthChanged;
            health.HealthEmpty += OnHealthChanged;
        }

        Place(HpBar, MeanRatio());
        Place(ProgressBar, MeanRatio());
    }

    public void Show() => BossCanvasGroup.FadeTo(1f, FadeSeconds);

    public void Remove() => Owner.Destroy();

    protected override void OnCreated() => App.Art.Expect(DamageHitSprite);

    protected override void OnFrame()
    {
        var seconds = App.Time.Delta;
        // Testing for a running flash first means the default sprite is put back once, not on
        // every frame.
        if (_flashLeft > 0f && (_flashLeft -= seconds) <= 0f)
        {
            HpBar.Sprite = _defaultSprite;
        }

        if (_movingBar is not null && (_delayLeft -= seconds) <= 0f)
        {
            _movingRatio = Pace.Advance(_startRatio, _endRatio, _movingRatio, seconds);
            Place(_movingBar, _movingRatio);
            // The slide ends when Advance gives exactly _endRatio; until then _delayLeft stays at
            // or below zero and each frame moves on.
            _movingBar = _movingRatio == _endRatio ? null : _movingBar;
        }
    }

    protected override void OnDestroyed()
    {
        // The healths' events would otherwise hold on to the destroyed view and go on calling it.
        foreach (var health in _bossHealths)
        {
            health.HealthChanged -= OnHealthChanged;
            health.HealthEmpty -= OnHealthChanged;
        }
    }

    /// <summary>
    /// A bar 200 wide at ratio 0.25 stands at X -50.
    /// </summary>
    private static void Place(Image bar, float ratio) =>
        bar.Rect.AnchoredPosition = bar.Rect.AnchoredPosition with { X = -bar.Rect.Width * ratio };

    private void OnHealthChanged()
    {
        var previous = _endRatio;
        _endRatio = MeanRatio();
        var isDamage = _endRatio > previous;
        if (isDamage)
        {
            (HpBar.Sprite, _flashLeft) = (DamageHitSprite, Pace.HitEffectDuration);
        }

        var (jumping, following) = isDamage ? (HpBar, ProgressBar) : (ProgressBar, HpBar);
        Place(jumping, _endRatio);
        // A follower already on its way keeps its start and delay and only gets the new _endRatio,
        // so quick hits merge into one slide. A change of direction swaps the layers and starts
        // again from the previous ratio.
        if (_movingBar != following)
        {
            Place(following, previous);
            ProgressBar.Color = ProgressBar.Color.WithAlpha(isDamage ? DamageAlpha : HealAlpha);
            (_movingBar, _startRatio, _movingRatio, _delayLeft) = (following, previous, previous, Pace.ChangeRatioDelay);
        }
    }

    private float MeanRatio()
    {
        var sum = 0f;
        for (var i = 0; i < _bossHealths.Count; i++)
        {
            sum += _bossHealths[i].HealthRatio;
        }

        // Two bosses at 0.5 and 0 give 0.25. An empty list gives NaN, so Setup needs at least one
        // health.
        return sum / _bossHealths.Count;
    }
}
