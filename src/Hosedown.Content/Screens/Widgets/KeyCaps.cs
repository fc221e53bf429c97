/*
 * Builds each key from one sprite with its caption as a child, raised 4 units above the middle.
 */
namespace Hosedown.Content.Screens.Widgets;

/// <summary>Pictures of keyboard keys, for hints.</summary>
public static class KeyCaps
{
    private const string Cap = "ui/tutorial/key";

    extension(UiElement parent)
    {
        public Image AddKeyCap(string letter)
        {
            var cap = parent.AddImage(Cap);
            cap.AddText("Key", TextSize.Body, text: letter).At(0f, 4f);
            return cap;
        }

        public Image AddSpaceBar()
        {
            var cap = parent.AddImage(Cap, 170f, 54f);
            // The caption is a term here, whereas a letter is passed as literal text.
            cap.AddLabel("TUTORIAL_SPACE", TextSize.Body, 150f).At(0f, 4f);
            return cap;
        }
    }
}
