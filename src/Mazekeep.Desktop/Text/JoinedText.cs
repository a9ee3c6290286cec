using System.Text;

namespace Mazekeep.Desktop.Text;

/// <summary>The spans' texts as one string, so shaping sees across span edges, with the span of every UTF-16 unit.</summary>
internal sealed class JoinedText
{
    private JoinedText(string text, int[] spanOf)
    {
        Text = text;
        SpanOf = spanOf;
    }

    public string Text { get; }
    public int[] SpanOf { get; }

    public static JoinedText From(IReadOnlyList<TextSpan> spans)
    {
        var text = new StringBuilder();
        var spanOf = new List<int>();
        for (var s = 0; s < spans.Count; s++)
        {
            foreach (var c in spans[s].Text ?? "")
            {
                if (c == '\r') continue;
                text.Append(c == '\t' ? ' ' : c);
                spanOf.Add(s);
            }
        }
        return new JoinedText(text.ToString(), spanOf.ToArray());
    }
}
