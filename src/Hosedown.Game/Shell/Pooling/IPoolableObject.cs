namespace Hosedown.Game.Shell.Pooling;

/// <summary>The root component of a pooled template. Templates that differ in anything need different ids.</summary>
public interface IPoolableObject
{
    string GetPoolID();
}
