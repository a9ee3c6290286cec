namespace Mazekeep.Cloud.Storage;

/// <summary>
/// One sign-in and every refresh token rotated from it. Deleting the session revokes the whole family at once.
/// </summary>
public sealed class Session
{
    public Guid Id { get; set; }
    public Guid AccountId { get; set; }
    public DateTime CreatedAt { get; set; }
    public List<RefreshToken> Tokens { get; set; } = [];
}
