namespace Hosedown.Game.Shell.Scenes;

/// <summary>A developer's short cut into the current mission, which the tutorial does not hear of.</summary>
public sealed class SceneLoaderButton : Component
{
    public required Button Button { get; init; }

    protected override void OnCreated() => Button.Clicked += () => App.Scenes.LoadInBackground(SceneNames.Level);
}
