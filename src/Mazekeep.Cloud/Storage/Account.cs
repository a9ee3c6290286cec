namespace Mazekeep.Cloud.Storage;

/// <summary>A player's account: the name as typed, its folded form for uniqueness, and the password hash.</summary>
public sealed class Account
{
    public Guid Id { get; set; }
    public required string Name { get; set; }
    public required string NormalizedName { get; set; }
    public required string PasswordHash { get; set; }
    public DateTime CreatedAt { get; set; }
}
