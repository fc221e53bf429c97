namespace Hosedown.Game.UI.Tutorial.Hints;

/// <summary>
/// An animated hint that fades in for a lesson, once, and out when it is learnt. It runs on real time, so slow motion does not
/// slow it.
/// </summary>
public abstract class TutorialHelper : Component
{
    /// <summary>Where a hint that slides comes to rest, under its parent.</summary>
    public const float ShownY = -143f;

    private const float FadeSeconds = 0.5f;

    private bool _started;
    private bool _removed;

    public required UiGroup Group { get; init; }

    /// <summary>Whether the hint also slides into its place.</summary>
    protected virtual bool Slides => true;

    public void StartHelper()
    {
        if (_started)
        {
            return;
        }

        _started = true;
        Owner.SetActive(true);
        Group.FadeTo(1f, FadeSeconds).Unscaled();
        if (Slides)
        {
            Owner.MoveLocalTo(Owner.LocalPosition with { Y = ShownY }, FadeSeconds).Unscaled();
        }

        CreateCycle().After(FadeSeconds).Forever().Unscaled();
    }

    public void RemoveHelper()
    {
        if (_started && !_removed)
        {
            _removed = true;
            Group.KillTweens();
            Group.FadeTo(0f, FadeSeconds).Unscaled().Then(Owner.Destroy);
        }
    }

    /// <summary>One round of the animation, ending as it began.</summary>
    protected abstract Sequence CreateCycle();

    protected override void OnCreated()
    {
        Group.Alpha = 0f;
        Owner.SetActive(false);
    }
}
