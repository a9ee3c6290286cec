namespace Mazekeep.Profile;

public static partial class PrefRegistry
{
    /// <summary>Keys read by the battle that no code writes.</summary>
    private static PrefEntry[] GroupH() =>
    [
        IntLine(PrefKeys.Flag106On, 0, "read at every shot and has no effect; no code writes it", "", "tower shooting"),
        IntLine(PrefKeys.Fold1, 0, "1 = a new soldier is moved under the controller and scaled; no code writes it", "", "soldier"),
        IntLine(PrefKeys.artifact_13, 0, "1 = one more soldier per barracks; no code writes it", "", "soldier"),
    ];
}
