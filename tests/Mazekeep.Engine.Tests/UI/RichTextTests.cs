/*
 * Checks how Text turns markup into styled spans and keeps them in step with its properties.
 * MakeText builds a component, and Describe folds its spans into one compact string, so each case
 * compares text, weight, colour and size at once. Reading Spans after a change must give the new
 * parse, while repeated reads without a change must reuse the old one.
 */
using Mazekeep.Engine.Core;
using Mazekeep.Engine.UI;

namespace Mazekeep.Engine.Tests.UI;

public class RichTextTests
{
    // Each span reads as its text, then * for bold, #RRGGBBAA when not white, and xN when resized.
    private static string Describe(Text text) => string.Join("|", text.Spans.Select(s =>
        s.Text + (s.Bold ? "*" : "") + (s.Color == Color.White ? "" : "#" + Hex(s.Color)) + (s.SizeScale == 1f ? "" : $"x{s.SizeScale:0.##}")));

    /// <summary>
    /// ToArgb keeps alpha in the top byte, but the markup writes it last, so the bytes are
    /// reordered: opaque red 0xFFFF0000 prints as FF0000FF.
    /// </summary>
    private static string Hex(Color c)
    {
        var argb = c.ToArgb();
        return $"{(argb >> 16) & 0xFF:X2}{(argb >> 8) & 0xFF:X2}{argb & 0xFF:X2}{argb >> 24:X2}";
    }

    private static Text MakeText(string value)
    {
        var ui = new UiHarness();
        var text = UiObjects.CreateChild(ui.Canvas, "T").GameObject.AddComponent<Text>();
        // Fixes the base for size tags: 64 becomes a scale of 2, and 50% becomes 0.5.
        text.FontSize = 32f;
        text.Value = value;
        return text;
    }

    /// <summary>
    /// A closing tag ends just its own style: after an inner colour closes, the outer red returns,
    /// and crossed tags keep red once bold ends. Unknown tags, bad values, a zero size and a stray
    /// closing tag stay in the text as typed.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a<b>b</b>c", "a|b*|c")]
    [InlineData("<color=#FF0000>r</color>w", "r#FF0000FF|w")]
    [InlineData("<color=#00FF0080>g</color>", "g#00FF0080")]
    [InlineData("<color=red>x</color><color=\"blue\">y</color>", "x#FF0000FF|y#0000FFFF")]
    [InlineData("<COLOR=Yellow>y</color>", "y#FFEB04FF")]
    [InlineData("<size=64>big</size><size=50%>small</size>", "bigx2|smallx0.5")]
    [InlineData("<color=red>a<b>b<color=#0000FF>c</color>d</b></color>e", "a#FF0000FF|b*#FF0000FF|c*#0000FFFF|d*#FF0000FF|e")]
    [InlineData("<b><color=red>crossed</b> tags</color>", "crossed*#FF0000FF| tags#FF0000FF")]
    [InlineData("<b>unclosed", "unclosed*")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("<color=#12345>x", "<color=#12345>x")]
    [InlineData("<color=#GGGGGG>x", "<color=#GGGGGG>x")]
    [InlineData("<size=abc>x</size>", "<size=abc>x</size>")]
    [InlineData("<size=0>x", "<size=0>x")]
    [InlineData("</b>x", "</b>x")]
    [InlineData("<i>x</i>", "<i>x</i>")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<<b>x</b>", "<|x*")]
    [InlineData("3 <b", "3 <b")]
    [InlineData("", "")]
    public void Tags_become_styled_spans_and_malformed_ones_stay_as_text(string value, string expected)
    {
        var text = MakeText(value);

        Assert.Equal(expected, Describe(text));
        // The spans must join up to exactly PlainText, since span starts are indexes into it.
        Assert.Equal(string.Concat(text.Spans.Select(s => s.Text)), text.PlainText);
    }

    [Fact]
    public void Span_starts_index_the_plain_text_and_limit_what_is_visible()
    {
        var text = MakeText("Hi <color=red>Bob</color>!");

        Assert.Equal("Hi Bob!", text.PlainText);
        Assert.Equal([0, 3, 6], text.Spans.Select(s => s.Start));

        text.VisibleCharacters = 4;
        // The four visible characters are used up in order: three by "Hi ", one by "Bob" and none
        // by "!".
        Assert.Equal([3, 1, 0], text.Spans.Select(s => text.VisibleLength(s)));
        // A value of -1 lifts the limit, so each span shows its full length.
        text.VisibleCharacters = -1;
        Assert.Equal([3, 3, 1], text.Spans.Select(s => text.VisibleLength(s)));
    }

    [Fact]
    public void Spans_follow_later_changes_of_value_colour_bold_and_the_rich_text_switch()
    {
        var text = MakeText("a<color=red>b</color>");
        text.Color = Color.Green;
        text.Bold = true;
        // The tag's red wins over the component's green inside the tag, while the component's bold
        // applies to both spans.
        Assert.Equal("a*#00FF00FF|b*#FF0000FF", Describe(text));

        text.RichText = false;
        // With rich text off, the tags are ordinary characters in a single span with the base
        // style.
        Assert.Equal("a<color=red>b</color>*#00FF00FF", Describe(text));

        text.RichText = true;
        text.Value = "new";
        Assert.Equal("new*#00FF00FF", Describe(text));
    }

    [Fact]
    public void Parsed_spans_are_cached_until_something_changes()
    {
        var text = MakeText("<b>x</b>y");

        Assert.Same(text.Spans, text.Spans);
        var first = text.Spans[0];
        Assert.Equal(first, text.Spans[0]);
        // Compares references, so cutting out an equal string again on each read would fail.
        Assert.Same(first.Text, text.Spans[0].Text);
    }
}
