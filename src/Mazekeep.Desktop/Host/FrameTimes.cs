using System.Diagnostics;

namespace Mazekeep.Desktop.Host;

/// <summary>
/// What each frame of the main thread cost: the whole frame, the engine tick and the drawing, as means over the
/// last second so a reading holds still long enough to be read.
/// </summary>
public sealed class FrameTimes
{
    public const int Window = 60;

    private readonly double[] frame = new double[Window];
    private readonly double[] tick = new double[Window];
    private readonly double[] draw = new double[Window];
    private long frameStarted = Stopwatch.GetTimestamp();
    private long phaseStarted;
    private int next;
    private int filled;

    public double FrameMs => Mean(frame);
    public double TickMs => Mean(tick);
    public double DrawMs => Mean(draw);

    public void BeginTick() => phaseStarted = Stopwatch.GetTimestamp();

    public void EndTick() => tick[next] = Since(phaseStarted);

    public void BeginDraw() => phaseStarted = Stopwatch.GetTimestamp();

    public void EndDraw() => draw[next] = Since(phaseStarted);

    /// <summary>Closes the frame: from the start of the last frame to now.</summary>
    public void EndFrame()
    {
        var now = Stopwatch.GetTimestamp();
        frame[next] = (now - frameStarted) * 1000.0 / Stopwatch.Frequency;
        frameStarted = now;
        next = (next + 1) % Window;
        if (filled < Window) filled++;
    }

    private static double Since(long started) => (Stopwatch.GetTimestamp() - started) * 1000.0 / Stopwatch.Frequency;

    private double Mean(double[] values)
    {
        if (filled == 0) return 0;
        var sum = 0.0;
        for (var i = 0; i < filled; i++) sum += values[i];
        return sum / filled;
    }
}
