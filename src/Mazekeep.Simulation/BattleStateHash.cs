using Mazekeep.Battle;


namespace Mazekeep.Simulation;

/// <summary>
/// A 64-bit FNV-1a digest of what a battle is at one moment: every member of the controller marked as simulation
/// state, and through them every monster and hunter with their own marked members and their place on the field.
/// Floats go in by their bits, so two battles hash alike only when they are the same bit for bit.
/// </summary>
public static class BattleStateHash
{
    public static ulong Of(GameManager battle)
    {
        var digest = new StateDigest();
        digest.Add(battle);
        return digest.Value;
    }
}
