/*
 * Switches the current culture and UI culture for the length of a using block, so a test can check
 * text that depends on culture.
 */
using System.Globalization;

namespace Mazekeep.Engine.Tests.Storage;

/// <summary>Runs a block under another culture and puts the old one back.</summary>
internal sealed class CultureScope : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the old cultures before
    /// anything is replaced.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly CultureInfo uiCulture = CultureInfo.CurrentUICulture;

    public CultureScope(string name)
    {
        // The lookup comes first, so an unknown name throws while both cultures are still
        // unchanged.
        var wanted = CultureInfo.GetCultureInfo(name);
        CultureInfo.CurrentCulture = wanted;
        CultureInfo.CurrentUICulture = wanted;
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = uiCulture;
    }
}
