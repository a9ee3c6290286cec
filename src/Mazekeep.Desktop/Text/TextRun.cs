namespace Mazekeep.Desktop.Text;

/// <summary>A stretch of the joined text drawn by one face in one span's style: the unit HarfBuzz shapes.</summary>
internal readonly record struct TextRun(int Start, int Length, FontFace Face, int Span)
{
    public int End => Start + Length;
}
