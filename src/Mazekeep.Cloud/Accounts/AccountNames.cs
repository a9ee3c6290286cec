using System.Text;

namespace Mazekeep.Cloud.Accounts;

/// <summary>
/// What an account name may be, and the folded form that makes "Rona" and "rona" (or look-alike compatibility
/// characters) one account.
/// </summary>
public static class AccountNames
{
    public const int MinLength = 3;
    public const int MaxLength = 32;

    public static string? Problem(string name)
    {
        var composed = name.Normalize(NormalizationForm.FormC);
        if (composed.Length is < MinLength or > MaxLength)
            return $"A name has {MinLength} to {MaxLength} characters.";
        if (!composed.All(c => char.IsLetterOrDigit(c) || c is '_' or '-' or '.'))
            return "A name has only letters, digits, '_', '-' and '.'.";
        return null;
    }

    public static string Display(string name) => name.Normalize(NormalizationForm.FormC);

    public static string Fold(string name) => name.Normalize(NormalizationForm.FormKC).ToUpperInvariant();
}
