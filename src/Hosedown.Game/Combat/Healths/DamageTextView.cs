using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.Shell.Text;

namespace Hosedown.Game.Combat.Healths;

/// <summary>
/// A pooled number that fades in, drifts up and away, and fades out. It runs itself, since tweens would cost garbage on every
/// hit.
/// </summary>
public sealed class DamageTextView : Component, IPoolableObject
{
    private const float FadeInShare = 0.55f;

    /// <summary>Most of the fade-in happens in its first frames, so that a number reads while the blink still lasts.</summary>
    private const float FadeInSteepness = 12f;

    private const float FadeOutStart = 0.56f;
    private const float PopShare = 0.3f;
    private const float PopScale = 1.5f;

    private float _duration;
    private float? _progress;
    private Vector2 _from;
    private Vector2 _drift;
    private Color _color;

    public required TextRenderer DamageText { get; init; }
    public required Color StartColor { get; init; }
    public required Color EndColor { get; init; }

    /// <summary>The longest flight in seconds; each number takes up to a quarter less.</summary>
    public float AnimationSpeed { get; init; } = 1f;

    public string GetPoolID() => ObjectPoolConstants.DamagableTextID;

    public bool IsFlying => _progress is not null;

    /// <summary>How far and how long the number flies; numbers that are stacked share it, so that they keep apart.</summary>
    public (Vector2 Drift, float Seconds) Flight => (_drift, _duration);

    /// <param name="damage">The number to show.</param>
    /// <param name="color">Its colour, where it is not the usual one.</param>
    /// <param name="flight">The flight of another number to fly alongside; one of its own is drawn if none is given.</param>
    public void AnimateDamageText(long damage, Color? color = null, (Vector2 Drift, float Seconds)? flight = null)
    {
        DamageText.Text = TextUtils.FormatShort(damage);
        _color = color ?? StartColor;
        _from = Position;
        (_drift, _duration) = flight ?? (
            new Vector2(App.CosmeticRandom.Range(-1f, 1f), App.CosmeticRandom.Range(0.8f, 1.5f)),
            AnimationSpeed * App.CosmeticRandom.Range(0.75f, 1f));
        _progress = 0f;
    }

    public void Break() => (DamageText.Text, DamageText.Alpha, _progress) = ("", 0f, null);

    protected override void OnFrame()
    {
        if ((_progress += App.Time.Delta / _duration) is not { } progress)
        {
            return;
        }

        Position = _from + (_drift * Ease.OutQuad.At(progress));
        Owner.LocalScale = new Vector2(float.Lerp(PopScale, 1f, Ease.OutQuad.At(MathF.Min(1f, progress / PopShare))));
        DamageText.Color = progress < FadeOutStart
            ? _color.WithAlpha(1f - MathF.Pow(MathF.Max(0f, 1f - (progress / FadeInShare)), FadeInSteepness))
            : Color.Lerp(_color, EndColor, Ease.InQuad.At((progress - FadeOutStart) / (1f - FadeOutStart)));
        if (progress >= 1f)
        {
            Break();
            GameObjectPool.Instance.ReturnObject(this);
        }
    }
}
