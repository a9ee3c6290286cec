namespace Mazekeep.Profile.Registry;

/// <summary>
/// Marks a second typed reader of a declared key: the same name with the default of one reader whose subsystem
/// reads the key differently (the tower core reads a class level with 0 where the menu reads 1).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadByAttribute(string reader) : Attribute
{
    public string Reader { get; } = reader;
}
