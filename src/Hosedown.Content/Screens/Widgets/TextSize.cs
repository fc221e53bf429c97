namespace Hosedown.Content.Screens.Widgets;

/// <summary>The sizes that texts come in.</summary>
public static class TextSize
{
    public const float Small = 22f;
    public const float Body = 26f;
    public const float Heading = 32f;
    public const float Title = 42f;
    public const float Huge = 54f;
}
