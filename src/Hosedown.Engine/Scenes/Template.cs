namespace Hosedown.Engine.Scenes;

/// <summary>Builds a new tree of objects, not yet alive, and returns the component through which it is used.</summary>
public delegate T Template<out T>()
    where T : Component;
