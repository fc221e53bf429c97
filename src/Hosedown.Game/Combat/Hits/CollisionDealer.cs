namespace Hosedown.Game.Combat.Hits;

public enum DealerType
{
    NONE = 0,
    PLAYER = 1,
    HYDRANT = 2,
    SKILL = 3,
}

/// <summary>Anything that deals hits.</summary>
public class CollisionDealer : Component
{
    public DealerType DealerType { get; set; }

    /// <summary>The object that owns or fired the dealer.</summary>
    public SceneObject? DealerOwner { get; set; }
}
