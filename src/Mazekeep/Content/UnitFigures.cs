using Mazekeep.Engine.Core;
using Mazekeep.Units;

namespace Mazekeep.Content;

/// <summary>
/// The hunter figures a unit template carries, one child per form: the type it is placed as, and for a base
/// hunter each profession and the hero it can grow into, each of those also in its beyond form (the same
/// figure wearing the beyond badge). A base hunter so carries nine figures, a profession or hero two.
/// </summary>
public static class UnitFigures
{
    public const string BeyondMarkName = "BeyondMark";

    public static string NameOf(int type, bool beyond) => beyond ? $"Figure{type}_beyond" : $"Figure{type}";

    /// <summary>Only professions and heroes go beyond; a base hunter has no beyond form.</summary>
    public static bool HasBeyondForm(int type) => type >= UnitContent.FirstProfession;

    /// <summary>The tower's figure of <paramref name="type"/>; null when its template carries none.</summary>
    public static GameObject? Find(Tower tower, int type, bool beyond) =>
        tower.Transform.Find(NameOf(type, beyond))?.GameObject;
}
