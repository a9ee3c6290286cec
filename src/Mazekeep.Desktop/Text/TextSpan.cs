namespace Mazekeep.Desktop.Text;

/// <summary>One styled piece of a label: the UI turns rich-text colour tags into a list of these.</summary>
/// <param name="Argb">Colour as 0xAARRGGBB.</param>
/// <param name="SizeScale">Multiplies the label's font size for this piece.</param>
public readonly record struct TextSpan(string Text, uint Argb, bool Bold, float SizeScale = 1f);
