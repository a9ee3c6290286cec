namespace Mazekeep.Shared;

/// <summary>
/// Marks a field or property that is part of what a battle is: the same seed and input must give it the same
/// value. The state hash of the headless runs takes every member so marked, so a new one joins it by default.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SimulationStateAttribute : Attribute;
