using System.Text;
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>A label. With rich text on, the value's tags are parsed once per change into <see cref="Spans"/>;
/// the renderer draws the spans and stops after <see cref="VisibleCharacters"/> plain characters.</summary>
public sealed class Text : Graphic
{
    private readonly List<TextSpan> spans = new();
    private string value = "";
    private string plainText = "";
    private float fontSize = 32f;
    private bool richText = true;
    private bool bold;
    private bool dirty = true;

    public string Value
    {
        get => value;
        set
        {
            value ??= "";
            if (this.value == value) return;
            this.value = value;
            dirty = true;
        }
    }

    /// <summary>Font size in canvas units.</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            if (fontSize == value) return;
            fontSize = value;
            dirty = true;
        }
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    public bool RichText
    {
        get => richText;
        set
        {
            if (richText == value) return;
            richText = value;
            dirty = true;
        }
    }

    public bool Bold
    {
        get => bold;
        set
        {
            if (bold == value) return;
            bold = value;
            dirty = true;
        }
    }

    public bool WordWrap { get; set; } = true;
    public Color? OutlineColor { get; set; }

    /// <summary>How many plain characters show; -1 shows them all. Typed-in text raises it over time.</summary>
    public int VisibleCharacters { get; set; } = -1;

    public IReadOnlyList<TextSpan> Spans
    {
        get
        {
            Refresh();
            return spans;
        }
    }

    /// <summary>The value with its tags taken out.</summary>
    public string PlainText
    {
        get
        {
            Refresh();
            return plainText;
        }
    }

    /// <summary>How many characters of <paramref name="span"/> are revealed by <see cref="VisibleCharacters"/>.</summary>
    public int VisibleLength(in TextSpan span)
    {
        if (VisibleCharacters < 0) return span.Text.Length;
        return Math.Clamp(VisibleCharacters - span.Start, 0, span.Text.Length);
    }

    private protected override void OnColorChanged() => dirty = true;

    private void Refresh()
    {
        if (!dirty) return;
        dirty = false;
        spans.Clear();
        if (!richText)
        {
            plainText = value;
            if (value.Length > 0) spans.Add(new TextSpan(value, Color, bold, 1f, 0));
            return;
        }
        var plain = new StringBuilder(value.Length);
        RichTextParser.Parse(value, Color, bold, fontSize, spans, plain);
        plainText = plain.ToString();
    }
}
