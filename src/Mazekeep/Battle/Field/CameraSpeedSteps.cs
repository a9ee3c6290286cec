namespace Mazekeep.Battle.Field;

/// <summary>The five drag speeds of the battle camera, stored as the step under <c>value_cmera</c>.</summary>
public static class CameraSpeedSteps
{
    public const int Slowest = 1;
    public const int Fastest = 5;
    public const int Default = 3;

    private static readonly float[] Speeds = { 0.3f, 0.4f, 0.5f, 0.6f, 0.7f };
    private static readonly string[] Labels = { "1", "2", "3", "4", "5" };

    /// <summary>The drag factor and the shown text of a step; false for a step outside 1 to 5.</summary>
    public static bool TryGet(int step, out float speed, out string label)
    {
        var known = step is >= Slowest and <= Fastest;
        speed = known ? Speeds[step - 1] : 0f;
        label = known ? Labels[step - 1] : "";
        return known;
    }
}
