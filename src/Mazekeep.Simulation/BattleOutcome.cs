namespace Mazekeep.Simulation;

public enum BattleOutcome
{
    /// <summary>The map's last wave was cleared.</summary>
    Cleared,

    /// <summary>The lives ran out.</summary>
    Lost,

    /// <summary>The number of waves asked for was played.</summary>
    Stopped,

    /// <summary>A wave ran past the time limit without ending.</summary>
    Stalled,
}
