namespace Hosedown.Game.Progression.Resources;

/// <summary>A marker that a scene may carry where its resources are made; it does nothing by itself.</summary>
public sealed class ResourceFactory : Component;
