namespace Hosedown.Content.Screens.Widgets;

/// <summary>Labels. One with a width shrinks its text to fit; one without takes the width of its text.</summary>
public static class Texts
{
    private const float LineHeight = 1.3f;
    private const float DividerHeight = 16f;
    private const float HeadingGap = 18f;

    extension(UiElement parent)
    {
        /// <summary>A line that shows a term in the current language.</summary>
        public Label AddLabel(string term, float size = TextSize.Body, float? width = null)
        {
            var label = parent.AddText(term, size, width);
            label.Term = term;
            return label;
        }

        /// <summary>A line whose text is set by code, or is the same in every language.</summary>
        public Label AddText(string name, float size = TextSize.Body, float? width = null, string text = "")
        {
            var label = parent.Add(name, new Label { FontSize = size, FitsWidth = width is null })
                .Sized(width ?? 0f, size * LineHeight);
            label.Text = text;
            return label;
        }

        /// <summary>Text that wraps inside a box; without a term, code sets it.</summary>
        public Label AddParagraph(string? term, float width, float height, float size = TextSize.Body) =>
            parent.Add(term ?? "Paragraph", new Label { Term = term, FontSize = size, Wraps = true }).Sized(width, height);

        /// <summary>The title of a section, between two rules that reach out to the given width.</summary>
        public UiElement AddHeading(string term, float width)
        {
            var heading = parent.Add("Heading", new UiClip()).Sized(width, TextSize.Body * LineHeight * LineHeight);
            var row = heading.AddRow("Row", heading.Rect.Height, HeadingGap);
            row.AddImage("ui/divider", width / 2f, DividerHeight);
            row.AddLabel(term);
            row.AddImage("ui/divider", width / 2f, DividerHeight).Mirrored();
            return heading;
        }
    }

    extension(Label label)
    {
        /// <summary>Moves the text to a side or corner of the label's rectangle.</summary>
        public Label Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }
}
