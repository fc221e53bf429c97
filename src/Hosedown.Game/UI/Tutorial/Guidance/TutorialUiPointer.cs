namespace Hosedown.Game.UI.Tutorial.Guidance;

/// <summary>The hand that taps on an element. It shows only while a tap there would work.</summary>
public sealed class TutorialUiPointer : Component
{
    private const float PulseSeconds = 0.5f;

    /// <summary>Room kept clear around a text: its outline, and enough air that a letter is not touched.</summary>
    private const float TextMargin = 6f;

    private readonly Texts _own = new();
    private readonly Texts _nearby = new();
    private UiElement? _target;
    private HandPlacement? _placement;

    public required UiGroup Group { get; init; }
    public required SceneObject Hand { get; init; }
    public required SceneObject Input { get; init; }

    /// <summary>What the hand and its touch mark cover around the finger tip, on an element of scale 1, pointing up.</summary>
    public required Rect Reach { get; init; }

    /// <summary>Where the hand is and which way it points, once it has been shown.</summary>
    public HandPlacement? Placement => _placement;

    public void SetupPointer(UiElement target)
    {
        _target = target;
        var own = target.Owner.AllInChildren<Label>();
        var surroundings = target.Owner.FindInParents<Canvas>()?.Owner ?? target.Owner;
        _own.Watch(own);
        _nearby.Watch(surroundings.AllInChildren<Label>().Except(own).ToList());
        Hand.ScaleTo(1f, PulseSeconds).Forever(LoopStyle.BackAndForth);
        Input.ScaleTo(1f, PulseSeconds).Forever(LoopStyle.BackAndForth);
    }

    public void RemovePointer()
    {
        Hand.KillTweens();
        Input.KillTweens();
    }

    protected override void OnLateFrame()
    {
        var isSeen = _target is not null && App.Ui.Reaches(_target);
        Group.Alpha = isSeen ? 1f : 0f;
        if (isSeen)
        {
            Place(_target!);
        }
    }

    /// <summary>Points at the element without hiding its texts, such as a button's label, wherever it can.</summary>
    private void Place(UiElement target)
    {
        var element = target.Rect.Bounds;
        var scale = target.Rect.Width > 0f ? element.Width / target.Rect.Width : 1f;
        var reach = new Rect(Reach.Min * scale, Reach.Max * scale);
        var around = element.Inflated(MathF.Max(reach.Width, reach.Height));
        var screen = Rect.Around(Vector2.Zero, App.Screen.InterfaceSize);
        var placement = HandPlacement.Choose(
            element, reach, _own.Shown(around, scale), _nearby.Shown(around, scale), screen, _placement);
        _placement = placement;
        Owner.Get<UiRect>().Anchor = placement.Anchor;
        Owner.Angle = placement.Angle;
    }

    /// <summary>Labels, and room to tell where those that show are drawn without making anything each frame.</summary>
    private sealed class Texts
    {
        private List<Label> _labels = [];
        private Rect[] _bounds = [];

        public void Watch(List<Label> labels) => (_labels, _bounds) = (labels, new Rect[labels.Count]);

        /// <summary>Where the labels that show within a region are drawn, with room kept clear around them.</summary>
        public ReadOnlySpan<Rect> Shown(Rect region, float scale)
        {
            var shown = 0;
            foreach (var label in _labels)
            {
                if (label.IsRunning && label.TextBounds is { IsEmpty: false } bounds && bounds.Overlaps(region) && IsSeen(label))
                {
                    _bounds[shown++] = bounds.Inflated(TextMargin * scale);
                }
            }

            return _bounds.AsSpan(0, shown);
        }

        /// <summary>Whether neither the label nor a group that holds it is faded out.</summary>
        private static bool IsSeen(Label label)
        {
            for (var above = label.Owner; above is not null; above = above.Parent)
            {
                if (above.Find<UiGroup>() is { Alpha: 0f })
                {
                    return false;
                }
            }

            return label.Alpha > 0f;
        }
    }
}
