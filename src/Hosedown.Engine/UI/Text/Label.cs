namespace Hosedown.Engine.UI;

/// <summary>Outlined text in a rectangle. It understands colour tags, and shrinks until it fits.</summary>
public sealed class Label : Graphic
{
    private const int LongestNumber = 20;

    private readonly TextBlock _block = new();
    private (Vector2 Box, float FontSize, float MinFontSize, bool Wraps)? _laidOutFor;
    private char[] _source = [];
    private int _length;
    private string? _text = "";

    public string Text
    {
        get => _text ??= new string(_source, 0, _length);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>A term whose translation is shown, also after a change of language. Setting a text clears it.</summary>
    public string? Term
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public float FontSize { get; set; } = 28f;

    /// <summary>The size below which the text does not shrink, even if it then overflows.</summary>
    public float MinFontSize { get; set; } = 20f;

    /// <summary>Where the text sits in the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Center;

    /// <summary>Whether lines also break between words.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes the rectangle as wide as the text, for a label in a row.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => new(_block.Text.Characters);

    /// <summary>Whether the text stays inside the rectangle, once it has shrunk as far as it may.</summary>
    public bool Fits => Block.Fits;

    /// <summary>Where on the interface the text is drawn, which in a wide label is less than its rectangle.</summary>
    public Rect TextBounds
    {
        get
        {
            var (box, size) = (Rect.Local, Block.Size);
            var min = box.Min + ((box.Size - size) * Alignment);
            return new Rect(min, min + size).Transformed(Owner.WorldMatrix);
        }
    }

    private TextBlock Block
    {
        get
        {
            var wanted = (Rect.Size, FontSize, MinFontSize, Wraps);
            if (_laidOutFor != wanted)
            {
                _laidOutFor = wanted;
                _block.LayOut(App.Art.Font, Rect.Size, FontSize, MinFontSize, Wraps);
            }

            return _block;
        }
    }

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        Term = null;
        Show(text);
    }

    /// <summary>Shows a number without making a string of it.</summary>
    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        FitWidth();
    }

    internal override void Paint(in Brush brush)
    {
        var style = new TextStyle(Block.FontSize, brush.Shade, Owner.DrawMatrix, brush.Clip, brush.Detail);
        _block.Paint(brush.List, Rect.Local, Alignment, Color, style, outline: true);
        _block.Paint(brush.List, Rect.Local, Alignment, Color, style, outline: false);
    }

    protected override void OnEnabled()
    {
        App.Localization.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDisabled() => App.Localization.LanguageChanged -= Translate;

    private void Translate()
    {
        if (Term is not null)
        {
            Show(App.Localization.Translate(Term));
        }
    }

    private void Show(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_source.AsSpan(0, _length)))
        {
            return;
        }

        if (_source.Length < text.Length)
        {
            _source = new char[text.Length * 2];
        }

        text.CopyTo(_source);
        _length = text.Length;
        _text = null;
        _laidOutFor = null;
        _block.Text.Parse(text);
        FitWidth();
    }

    private void FitWidth()
    {
        if (FitsWidth && IsAttached)
        {
            Rect.Width = App.Art.Font.Measure(_block.Text.Characters, FontSize);
        }
    }
}
