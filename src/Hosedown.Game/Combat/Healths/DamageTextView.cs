using Hosedown.Game.Shell.Collections;
using Hosedown.Game.Shell.Pooling;
using Hosedown.Game.Shell.Text;

namespace Hosedown.Game.Combat.Healths;

/// <summary>
/// A pooled number that fades in, drifts up and away, and fades out. It runs itself, since tweens would cost garbage on every
/// hit.
/// </summary>
public sealed class DamageTextView : Component, IPoolableObject
{
    /// <summary>A little more than a popped number is tall: numbers closer than this, one over the other, cover digits.</summary>
    public const float RowHeight = 0.5f;

    /// <summary>Rows lean to either side, so that digits of neighbouring rows do not line up.</summary>
    public const float RowLean = 0.18f;

    private const float FadeInShare = 0.55f;

    /// <summary>Most of the fade-in happens in its first frames, so that a number reads while the blink still lasts.</summary>
    private const float FadeInSteepness = 12f;

    private const float FadeOutStart = 0.56f;
    private const float PopShare = 0.3f;
    private const float PopScale = 1.5f;

    /// <summary>The air kept between numbers side by side: a little more than one flies into another in a frame.</summary>
    private const float Spacing = 0.08f;

    /// <summary>Each of two numbers that cover each other makes up its half of the overlap in a frame.</summary>
    private const float PartingShare = 0.5f;

    private float _duration;
    private float? _progress;
    private Vector2 _from;
    private Vector2 _drift;
    private Color _color;
    private Vector2 _nudge;
    private float _halfWidth;
    private bool _isInAir;

    public required TextRenderer DamageText { get; init; }
    public required Color StartColor { get; init; }
    public required Color EndColor { get; init; }

    /// <summary>The longest flight in seconds; each number takes up to a quarter less.</summary>
    public float AnimationSpeed { get; init; } = 1f;

    public string GetPoolID() => ObjectPoolConstants.DamagableTextID;

    public bool IsFlying => _progress is not null;

    /// <summary>How far and how long the number flies; numbers that are stacked share it, so that they keep apart.</summary>
    public (Vector2 Drift, float Seconds) Flight => (_drift, _duration);

    /// <summary>The numbers in flight, of every target.</summary>
    private static Airspace InAir => Application.Current.Singletons.GetOrCreate<Airspace>();

    /// <param name="damage">The number to show.</param>
    /// <param name="color">Its colour, where it is not the usual one.</param>
    /// <param name="flight">The flight of another number to fly alongside; one of its own is drawn if none is given.</param>
    public void AnimateDamageText(long damage, Color? color = null, (Vector2 Drift, float Seconds)? flight = null)
    {
        DamageText.Text = TextUtils.FormatShort(damage);
        _halfWidth = App.Art.Font.Measure(DamageText.Text, DamageText.Size) / 2f;
        _color = color ?? StartColor;
        _from = Position;
        (_drift, _duration) = flight ?? (
            new Vector2(App.CosmeticRandom.Range(-1f, 1f), App.CosmeticRandom.Range(0.8f, 1.5f)),
            AnimationSpeed * App.CosmeticRandom.Range(0.75f, 1f));
        (_progress, _nudge) = (0f, Vector2.Zero);
        if (!_isInAir)
        {
            InAir.Add(this);
            _isInAir = true;
        }
    }

    public void Break()
    {
        (DamageText.Text, DamageText.Alpha, _progress) = ("", 0f, null);
        LeaveAir();
    }

    protected override void OnFrame()
    {
        if ((_progress += App.Time.Delta / _duration) is not { } progress)
        {
            return;
        }

        Position = MakeRoom(_from + (_drift * Ease.OutQuad.At(progress)) + _nudge);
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

    protected override void OnDisabled() => LeaveAir();

    protected override void OnDestroyed() => LeaveAir();

    /// <summary>
    /// Two targets side by side would put their numbers on top of each other, so a number that covers another moves off
    /// it the shorter way, across or up, and stays where that puts it. Each of the two makes up half the overlap, so they
    /// part evenly; a number stacked over another on the same flight never needs to.
    /// </summary>
    private Vector2 MakeRoom(Vector2 position)
    {
        var moved = Vector2.Zero;
        foreach (var ((other, otherHalfWidth), _) in InAir.Near(this, position))
        {
            // Where the other is now: it may have moved already in this frame.
            var apart = position - other.Position;
            var overlap = new Vector2(_halfWidth + otherHalfWidth + Spacing, RowHeight) - Vector2.Abs(apart);
            if (other == this || !other._isInAir || overlap.X <= 0f || overlap.Y <= 0f)
            {
                continue;
            }

            // Where two are level, the one that came from further right, or the older one, takes the right or the top.
            moved += overlap.X < overlap.Y
                ? new Vector2(overlap.X * Away(apart.X, _from.X - other._from.X), 0f)
                : new Vector2(0f, overlap.Y * Away(apart.Y, (_progress ?? 0f) - (other._progress ?? 0f)));
        }

        _nudge += moved * PartingShare;
        return position + (moved * PartingShare);

        static float Away(float apart, float tie) => MathF.CopySign(1f, apart != 0f ? apart : tie);
    }

    private void LeaveAir()
    {
        if (_isInAir)
        {
            InAir.Remove(this);
            _isInAir = false;
        }
    }

    /// <summary>
    /// Holds the numbers in flight for each game, filed by where they were when the first of them moved in a frame, so that
    /// a number looks for those it may cover among its neighbours, not among every number of a crowded fight.
    /// </summary>
    private sealed class Airspace
    {
        private const float CellSize = 1f;

        /// <summary>
        /// About how far a number moves in a frame. One that moved further since the filing is found a frame later.
        /// </summary>
        private const float Leeway = 0.05f;

        private readonly OrderedSet<DamageTextView> _numbers = [];
        private readonly PointGrid<(DamageTextView Number, float HalfWidth)> _filed = new(CellSize);
        private readonly List<((DamageTextView Number, float HalfWidth) Filed, Vector2 Position)> _near = [];
        private long _filedInFrame = -1;
        private float _widestHalf;

        public void Add(DamageTextView number) => _numbers.Add(number);

        public void Remove(DamageTextView number) => _numbers.Remove(number);

        /// <summary>
        /// The numbers that may cover one at a place, itself among them. One that took off in this frame is found from the
        /// next, and one that has landed since the filing is still among them.
        /// </summary>
        public List<((DamageTextView Number, float HalfWidth) Filed, Vector2 Position)> Near(DamageTextView number, Vector2 at)
        {
            FileOnce(number.App.Time.FrameCount);
            var reach = new Vector2(number._halfWidth + _widestHalf + Spacing, RowHeight) + new Vector2(Leeway);
            _filed.Find(Rect.Around(at, 2f * reach), _near);
            return _near;
        }

        private void FileOnce(long frame)
        {
            if (frame == _filedInFrame)
            {
                return;
            }

            (_filedInFrame, _widestHalf) = (frame, 0f);
            _filed.Clear();
            for (var i = 0; i < _numbers.Count; i++)
            {
                var number = _numbers[i];
                _filed.Add((number, number._halfWidth), number.Position);
                _widestHalf = MathF.Max(_widestHalf, number._halfWidth);
            }

            _filed.File();
        }
    }
}
