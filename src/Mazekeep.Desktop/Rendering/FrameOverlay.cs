/*
 * Shows frame timings and physics counts over the finished picture while switched on. Update flips
 * visibility and Draw builds each row in one reused stack buffer, then passes it to Text, which
 * converts it for the native call. The timings come from the FrameTimes that the frame loop fills,
 * so they cover frames already completed, while the counts are read from physics at drawing time.
 */
using System.Text;
using Mazekeep.Desktop.Host;
using Mazekeep.Engine.Core;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Mazekeep.Desktop.Rendering;

/// <summary>
/// The F3 readout in the top-left corner: frame, tick and draw times, and how many monsters, projectiles and
/// trigger contacts the battle holds. Formatted into stack buffers, so showing it allocates nothing.
/// </summary>
public sealed class FrameOverlay(GameEngine engine, FrameTimes times)
{
    public const KeyboardKey ToggleKey = KeyboardKey.F3;

    // The battle's layer names; other scenes have no such layers and count none.
    private const string MonsterLayer = "Monster";
    private const string ProjectileLayer = "Projectile";

    private const int FontSize = 20;
    private const int LineHeight = 24;
    private const int Margin = 8;

    private static readonly Color Panel = new(0, 0, 0, 170);
    private static readonly Color Ink = new(235, 235, 235, 255);

    public bool Visible { get; set; }

    /// <summary>Reads the toggle key; call once a frame, before drawing.</summary>
    public void Update()
    {
        if (Raylib.IsKeyPressed(ToggleKey)) Visible = !Visible;
    }

    public void Draw()
    {
        if (!Visible) return;
        // Four rows of 24 plus the margin make a panel 104 pixels high.
        Raylib.DrawRectangle(Margin / 2, Margin / 2, 300, LineHeight * 4 + Margin, Panel);
        var y = Margin;
        // One buffer serves all rows in turn, since each is drawn before the next is written. A
        // label that does not fit makes CopyTo throw, so longer rows need a larger buffer.
        Span<char> line = stackalloc char[64];
        Line(line, ref y, "frame ", times.FrameMs, " ms");
        Line(line, ref y, "tick  ", times.TickMs, " ms");
        Line(line, ref y, "draw  ", times.DrawMs, " ms");
        var physics = engine.Physics;
        var written = 0;
        Append(line, ref written, "mon ");
        Append(line, ref written, physics.CountColliders(MaskOf(MonsterLayer)));
        Append(line, ref written, "  proj ");
        Append(line, ref written, physics.CountColliders(MaskOf(ProjectileLayer)));
        Append(line, ref written, "  con ");
        Append(line, ref written, physics.TriggerContactCount);
        Text(line[..written], y);
    }

    private int MaskOf(string layer)
    {
        // Turns a layer index into a one-bit mask: index 8 gives 256. An unknown name has a
        // negative index and gives 0, a mask that selects no layer.
        var index = engine.Physics.Layers.NameToLayer(layer);
        return index < 0 ? 0 : 1 << index;
    }

    private static void Line(Span<char> line, ref int y, string label, double ms, string unit)
    {
        var written = 0;
        Append(line, ref written, label);
        // The invariant culture keeps the decimal point the same on each system: 16.666 is written
        // as 16.67.
        ms.TryFormat(line[written..], out var n, "F2", System.Globalization.CultureInfo.InvariantCulture);
        written += n;
        Append(line, ref written, unit);
        Text(line[..written], y);
        y += LineHeight;
    }

    /// <summary>
    /// Copies at the written position and moves it on, so successive calls build up one row.
    /// </summary>
    private static void Append(Span<char> line, ref int written, string text)
    {
        text.AsSpan().CopyTo(line[written..]);
        written += text.Length;
    }

    private static void Append(Span<char> line, ref int written, int value)
    {
        value.TryFormat(line[written..], out var n, default, System.Globalization.CultureInfo.InvariantCulture);
        written += n;
    }

    private static unsafe void Text(ReadOnlySpan<char> text, int y)
    {
        // A UTF-16 char needs at most three bytes in UTF-8, and one more holds the closing zero
        // that the native call reads up to: 14 chars reserve 43 bytes.
        Span<byte> bytes = stackalloc byte[text.Length * 3 + 1];
        var length = Encoding.UTF8.GetBytes(text, bytes);
        bytes[length] = 0;
        fixed (byte* p = bytes) Raylib.DrawText((sbyte*)p, Margin, y, FontSize, Ink);
    }
}
