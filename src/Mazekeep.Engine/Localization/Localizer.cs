namespace Mazekeep.Engine.Localization;

public sealed class Localizer
{
    private readonly Core.Log log;
    public Localizer(Core.Log log) => this.log = log;
    public string Current => log is null ? "" : "English";
}
