// Every project is written against the engine, so its namespaces are in scope everywhere.
global using Hosedown.Engine;
global using Hosedown.Engine.Audio;
global using Hosedown.Engine.Diagnostics;
global using Hosedown.Engine.Geometry;
global using Hosedown.Engine.Graphics;
global using Hosedown.Engine.Injection;
global using Hosedown.Engine.Input;
global using Hosedown.Engine.Localization;
global using Hosedown.Engine.Scenes;
global using Hosedown.Engine.Storage;
global using Hosedown.Engine.Timing;
global using Hosedown.Engine.UI;
global using Hosedown.Engine.Assets;
global using Hosedown.Engine.Navigation;
global using Hosedown.Engine.Physics;
global using Hosedown.Engine.Tweening;
