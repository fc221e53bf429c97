using Hosedown.Game.Shell.Joysticks;

namespace Hosedown.Content.Screens.Widgets;

/// <summary>The stick that moves the firefighter.</summary>
public static class Joysticks
{
    /// <summary>A stick over the whole parent, worked by pointer or keys. Add it before the buttons that lie over it.</summary>
    public static FloatingJoystick AddJoystick(this UiElement parent)
    {
        var area = parent.Add("Joystick", new PointerArea()).Stretched();
        var background = area.AddIcon("ui/joystick-base", 172f).Hidden();
        var handle = background.AddIcon("ui/joystick-knob", 84f);
        var joystick = area.Owner.Add(new FloatingJoystick
        {
            Background = background.Rect,
            Handle = handle.Rect,
            HandleRange = 0.75f,
        });
        area.Owner.Add(new JoystickKeys { Joystick = joystick });
        return joystick;
    }
}
