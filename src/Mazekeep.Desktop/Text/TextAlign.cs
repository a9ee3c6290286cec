namespace Mazekeep.Desktop.Text;

/// <summary>Where each line sits within the width of the widest line.</summary>
public enum TextAlign { Left, Center, Right }
