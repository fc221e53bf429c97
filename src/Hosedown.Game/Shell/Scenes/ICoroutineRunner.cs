namespace Hosedown.Game.Shell.Scenes;

/// <summary>Runs routines for plain objects; they outlive scene changes.</summary>
public interface ICoroutineRunner
{
    Routine StartCoroutine(IEnumerable<Wait> routine);

    void StopCoroutine(Routine? handle);
}
