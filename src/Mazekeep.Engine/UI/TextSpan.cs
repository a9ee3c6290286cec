using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>A run of text drawn in one style. <see cref="Start"/> is where the run begins in the plain
/// (tag-free) text, which is what <see cref="Text.VisibleCharacters"/> counts.</summary>
public readonly record struct TextSpan(string Text, Color Color, bool Bold, float SizeScale, int Start);
