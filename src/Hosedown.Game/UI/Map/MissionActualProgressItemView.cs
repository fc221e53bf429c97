/*
 * Draws a mission's marker from its status, its number and whether it is a boss mission. Setup may
 * be called again on the same marker, since Show first clears the pulse that an earlier status may
 * have left.
 */
namespace Hosedown.Game.UI.Map;

public enum MissionStatusType
{
    NONE,
    AWAIT,
    CURRENT,
    COMPLETE,
}

/// <summary>One mission's marker on the map: waiting, pulsing as the current one, or ticked off.</summary>
public sealed class MissionActualProgressItemView : Component
{
    private const float PulseAlpha = 0.75f;
    private const float PulseSeconds = 0.5f;

    public required Image ItemImage { get; init; }
    public required Sprite DefaultSprite { get; init; }
    public required Sprite CurrentMissionSprite { get; init; }
    public required Sprite CompletedMissionSprite { get; init; }
    public required SceneObject BossIcon { get; init; }
    public required SceneObject CurrentRing { get; init; }
    public required Label Number { get; init; }
    public Color NormalColor { get; init; } = Color.White;
    public Color InAlphaColor { get; init; } = Color.Clear;

    public MissionStatusType StatusType { get; private set; }

    public void Setup(MissionStatusType status, bool isBossMission, int number)
    {
        StatusType = status;
        // NONE has no case, so the image stays as it was, while the icon, ring and number below
        // are still set.
        switch (status)
        {
            case MissionStatusType.COMPLETE:
                Show(CompletedMissionSprite, NormalColor);
                break;
            case MissionStatusType.CURRENT:
                Show(CurrentMissionSprite, NormalColor);
                // Has to follow Show, which would kill this tween.
                ItemImage.FadeTo(PulseAlpha, PulseSeconds).Eased(Ease.Linear).Forever(LoopStyle.BackAndForth);
                break;
            case MissionStatusType.AWAIT:
                Show(DefaultSprite, InAlphaColor);
                break;
        }

        BossIcon.SetActive(isBossMission);
        CurrentRing.SetActive(status == MissionStatusType.CURRENT);
        // A waiting fourth mission shows its 4; a boss mission shows the icon instead, and a
        // completed one only its sprite.
        Number.Owner.SetActive(!isBossMission && status != MissionStatusType.COMPLETE);
        Number.SetNumber(number);
    }

    private void Show(Sprite sprite, Color color)
    {
        ItemImage.KillTweens();
        ItemImage.Sprite = sprite;
        ItemImage.Color = color;
    }
}
