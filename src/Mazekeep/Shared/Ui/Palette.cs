/*
 * Holds the shared colours as read-only values, parsed once when the type is initialised and then
 * read by the code that builds and redraws the screens.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Ui;

/// <summary>The colours of the game's screens, in one place so every screen agrees.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromHex("#1B1A2A");
    public static readonly Color Parchment = Color.FromHex("#F6E7C8");
    public static readonly Color Gold = Color.FromHex("#FFD45C");
    public static readonly Color TitleOutline = Color.FromHex("#3A2414");
    /// <summary>
    /// The last two digits are alpha, D9 or 217 of 255.
    /// </summary>
    public static readonly Color Shade = Color.FromHex("#0C0B16D9");
    public static readonly Color Sky = Color.FromHex("#7EC8E3");
    public static readonly Color LoadBar = Color.FromHex("#F2B33D");
    public static readonly Color Muted = Color.FromHex("#D9D2C3");
}
