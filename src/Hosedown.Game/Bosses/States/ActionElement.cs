using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Bosses.States;

public enum BossActionType
{
    NONE = 0,
    STAY = 1,
    TRANSLATE = 2,
    ABILITY = 3,
}

/// <summary>One thing a boss may do next, with its weight.</summary>
public sealed class ActionElement(BossActionType actionType, int percent) : IPercentable
{
    public BossActionType ActionType => actionType;
    public int Percent { get; private set; } = percent;

    public int GetPercent() => Percent;

    public void ChangePercent(int value) => Percent = value;
}
