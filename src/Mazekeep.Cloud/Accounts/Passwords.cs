namespace Mazekeep.Cloud.Accounts;

/// <summary>What a new password must be. Length is what counts; there are no character-class rules.</summary>
public static class Passwords
{
    public const int MinLength = 10;
    public const int MaxLength = 128;

    public static string? Problem(string name, string password)
    {
        if (password.Length is < MinLength or > MaxLength)
            return $"A password has {MinLength} to {MaxLength} characters.";
        if (string.IsNullOrWhiteSpace(password) || password.Distinct().Count() == 1)
            return "A password of one repeated character is too easy to guess.";
        if (AccountNames.Fold(password).Contains(AccountNames.Fold(name)))
            return "A password must not contain the account name.";
        return null;
    }
}
