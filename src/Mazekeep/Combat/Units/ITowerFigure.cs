namespace Mazekeep.Combat.Units;

/// <summary>
/// The figure of a tower, able to take the look of any unit type. A class change keeps the one figure object of
/// the template and turns it into the new form instead of switching between nine prepared figures.
/// </summary>
public interface ITowerFigure
{
    /// <summary>Takes the look of <paramref name="unitType"/>; <paramref name="beyond"/> adds the beyond badge.</summary>
    void ShowForm(int unitType, bool beyond);
}
