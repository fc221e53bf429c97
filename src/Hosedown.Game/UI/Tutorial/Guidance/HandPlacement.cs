namespace Hosedown.Game.UI.Tutorial.Guidance;

/// <summary>The side that the tutorial's hand reaches in from.</summary>
public enum HandApproach
{
    FromBelow,
    FromAbove,
    FromRight,
    FromLeft,
}

/// <summary>Where the hand's finger tip goes on an element, as a share of the element's size, and which way it comes.</summary>
public readonly record struct HandPlacement(HandApproach Approach, Vector2 Anchor)
{
    /// <summary>Anchors from this share of the element to one minus it, in steps of it: the tip never sits on the rim.</summary>
    private const float AnchorStep = 0.05f;
    private const int AnchorsAcross = 19;

    /// <summary>
    /// What the hand covers is reckoned as a box around round shapes, so a sliver of text at the box's edge, up to this share
    /// of the box, is not really hidden: a place tried earlier wins over one that is better by less than that.
    /// </summary>
    private const float Slack = 0.003f;

    /// <summary>
    /// The hand stays where it is unless it would hide more than this share of its own area less elsewhere, or a place
    /// tried earlier has become as good, so that it neither hops about while a text changes under it nor stays at a poor
    /// place that it took while the element was still sliding in.
    /// </summary>
    private const float Stickiness = 0.05f;

    /// <summary>A text beside the element counts for this much of one on it: the hand is there to show the element.</summary>
    private const float NearbyWeight = 0.5f;

    /// <summary>
    /// Every placement, in the order they are tried. The hand comes from below where it can, then from above, then from the
    /// sides; each way starts at the place where it looks most natural and moves out from there.
    /// </summary>
    private static readonly HandPlacement[] Candidates =
    [
        .. Around(HandApproach.FromBelow, new(0.8f, 0.4f)),
        .. Around(HandApproach.FromAbove, new(0.4f, 0.75f)),
        .. Around(HandApproach.FromRight, new(0.9f, 0.5f)),
        .. Around(HandApproach.FromLeft, new(0.1f, 0.5f)),
    ];

    /// <summary>How far the hand is turned, counter-clockwise from pointing up.</summary>
    public float Angle => Approach switch
    {
        HandApproach.FromAbove => 180f,
        HandApproach.FromRight => 90f,
        HandApproach.FromLeft => -90f,
        _ => 0f,
    };

    /// <summary>Picks where the hand points at an element, hiding as little as it can of the texts and of itself.</summary>
    /// <param name="element">The element's rectangle on the interface.</param>
    /// <param name="reach">What the hand covers around its finger tip while it points up, at the element's scale.</param>
    /// <param name="texts">Where the element's own texts are drawn, such as a button's label.</param>
    /// <param name="nearby">Where the texts around the element are drawn, which matter less.</param>
    /// <param name="screen">The interface's rectangle; a part of the hand outside it cannot be seen.</param>
    /// <param name="current">Where the hand is now, if it is already shown.</param>
    public static HandPlacement Choose(
        Rect element, Rect reach, ReadOnlySpan<Rect> texts, ReadOnlySpan<Rect> nearby, Rect screen,
        HandPlacement? current = null)
    {
        Span<float> costs = stackalloc float[Candidates.Length];
        var least = float.MaxValue;
        for (var i = 0; i < Candidates.Length; i++)
        {
            costs[i] = Candidates[i].Cost(element, reach, texts, nearby, screen);
            least = MathF.Min(least, costs[i]);
        }

        var area = reach.Width * reach.Height;
        var best = 0;
        while (costs[best] > least + (Slack * area))
        {
            best++;
        }

        var kept = current is { } placement ? Array.IndexOf(Candidates, placement) : -1;
        var isKept = kept >= 0 && kept < best && costs[kept] <= least + (Stickiness * area);
        return Candidates[isKept ? kept : best];
    }

    /// <summary>What the hand covers on the interface when it is placed so.</summary>
    public Rect Covered(Rect element, Rect reach)
    {
        var tip = element.Min + (Anchor * element.Size);
        var turned = Approach switch
        {
            HandApproach.FromAbove => new Rect(-reach.Max, -reach.Min),
            HandApproach.FromRight => new Rect(new(-reach.Max.Y, reach.Min.X), new(-reach.Min.Y, reach.Max.X)),
            HandApproach.FromLeft => new Rect(new(reach.Min.Y, -reach.Max.X), new(reach.Max.Y, -reach.Min.X)),
            _ => reach,
        };
        return turned.Moved(tip);
    }

    /// <summary>The area of text that the hand hides, and the area of the hand that falls off the screen.</summary>
    private float Cost(Rect element, Rect reach, ReadOnlySpan<Rect> texts, ReadOnlySpan<Rect> nearby, Rect screen)
    {
        var covered = Covered(element, reach);
        var cost = Area(covered) - Overlap(covered, screen);
        foreach (var text in texts)
        {
            cost += Overlap(covered, text);
        }

        foreach (var text in nearby)
        {
            cost += NearbyWeight * Overlap(covered, text);
        }

        return cost;
    }

    private static float Overlap(Rect a, Rect b) => Area(a.Intersect(b));

    private static float Area(Rect rect) => rect.IsEmpty ? 0f : rect.Width * rect.Height;

    private static IEnumerable<HandPlacement> Around(HandApproach approach, Vector2 favourite) =>
        from anchor in Enumerable.Range(0, AnchorsAcross * AnchorsAcross)
            .Select(i => new Vector2(1 + (i / AnchorsAcross), 1 + (i % AnchorsAcross)) * AnchorStep)
            .Prepend(favourite)
        orderby Vector2.DistanceSquared(anchor, favourite)
        select new HandPlacement(approach, anchor);
}
