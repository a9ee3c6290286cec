namespace Mazekeep.Desktop.Text;

/// <summary>One laid-out line. Top, Height and Baseline are whole pixels so every line lands on the pixel grid.</summary>
public sealed class TextLine(int start, int end, float x, float width, int top, int height, int baseline, IReadOnlyList<GlyphRun> runs)
{
    /// <summary>UTF-16 range of the line in the spans' texts joined together.</summary>
    public int Start { get; } = start;
    public int End { get; } = end;
    /// <summary>Left edge after alignment.</summary>
    public float X { get; } = x;
    /// <summary>Advance width without trailing spaces.</summary>
    public float Width { get; } = width;
    public int Top { get; } = top;
    public int Height { get; } = height;
    public int Baseline { get; } = baseline;
    public IReadOnlyList<GlyphRun> Runs { get; } = runs;
}
