namespace Mazekeep.Battle.Hud;

/// <summary>
/// The battle operations behind the unit panel's buttons: level-up, class change to a unit type (6..25), going
/// beyond by code (1..10), sale, close, and a barracks' reinforcement. One left unbound logs a warning when its
/// button is pressed.
/// </summary>
public sealed record UnitPanelActions(
    Action? LevelUp = null,
    Action<int>? ClassChange = null,
    Action<int>? Beyond = null,
    Action? Sell = null,
    Action? Close = null,
    Action? Reinforce = null);
