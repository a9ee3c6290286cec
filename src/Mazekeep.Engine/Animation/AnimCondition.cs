namespace Mazekeep.Engine.Animation;

/// <summary>What makes a transition fire: a trigger being set, or a bool parameter having a value.</summary>
public readonly record struct AnimCondition
{
    private AnimCondition(string parameter, bool isTrigger, bool value)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        Parameter = parameter;
        ParameterId = AnimatorParameters.Id(parameter);
        IsTrigger = isTrigger;
        Value = value;
    }

    public string Parameter { get; }

    /// <summary>The parameter's id (see <see cref="AnimatorParameters"/>).</summary>
    public int ParameterId { get; }
    public bool IsTrigger { get; }

    /// <summary>The value a bool parameter must have; unused by triggers.</summary>
    public bool Value { get; }

    public static AnimCondition Trigger(string name) => new(name, true, true);

    public static AnimCondition Bool(string name, bool value) => new(name, false, value);

    public override string ToString() => IsTrigger ? $"trigger {Parameter}" : $"{Parameter} == {Value}";
}

/// <summary>A transition to a state, owned by the controller; from a state or from any state.</summary>
internal sealed class AnimTransition(string to, AnimCondition when, bool fromAnyState)
{
    public string To { get; } = to;
    public AnimCondition When { get; } = when;
    public bool FromAnyState { get; } = fromAnyState;
}
