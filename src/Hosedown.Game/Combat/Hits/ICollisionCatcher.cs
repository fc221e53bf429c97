using Hosedown.Game.Combat.Healths;

namespace Hosedown.Game.Combat.Hits;

/// <summary>Anything that takes hits. The catcher, not the dealer, decides what a hit does.</summary>
public interface ICollisionCatcher
{
    void CollisionCatched(CollisionDealer dealer);

    Type GetCatcherType();

    HealthComponent? GetHealthComponentIfExist();
}
