namespace Hosedown.Engine.Tests.Support;

/// <summary>
/// Runs its classes alone: a thread's count of allocated bytes jumps when another thread sets off a collection, so a test
/// that counts them must not share the process with busy neighbours.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounting
{
    public const string Name = nameof(AllocationCounting);
}
