/*
 * Announces each scene change through NewSceneDemanded before asking the scene manager to load.
 * Background loads share one remembered operation and one callback, so the latest request replaces
 * the callback of an earlier one.
 */
namespace Hosedown.Game.Shell.Scenes;

/// <summary>Changes the scene, and says so first.</summary>
public sealed class SceneLoader(SceneManager scenes)
{
    private SceneLoad? _loadSceneAsync;
    private Action? _onComplete;

    public event Action? NewSceneDemanded;

    public void LoadScene(int index) => LoadScene(scenes.Names[index]);

    public void LoadScene(string name)
    {
        NewSceneDemanded?.Invoke();
        scenes.Load(name);
    }

    public void LoadSceneAsync(int index) => LoadSceneAsync(scenes.Names[index]);

    public SceneLoad LoadSceneAsync(string name, Action? onComplete = null)
    {
        NewSceneDemanded?.Invoke();
        // Detached so that an earlier load, finishing late, cannot run the callback of the newer
        // one.
        _loadSceneAsync?.Completed -= OnCompleted;
        _loadSceneAsync = scenes.LoadInBackground(name);
        _loadSceneAsync.Completed += OnCompleted;
        _onComplete = onComplete;
        return _loadSceneAsync;
    }

    private void OnCompleted(SceneLoad operation)
    {
        operation.Completed -= OnCompleted;
        var onComplete = _onComplete;
        // Cleared before the call, so that a callback which starts another load does not have its
        // new callback wiped.
        _onComplete = null;
        onComplete?.Invoke();
    }
}
