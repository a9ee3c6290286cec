namespace Mazekeep.Cloud.Storage;

/// <summary>
/// A refresh token, kept only as the hash of its value. A used token stays until it expires so that a second
/// use is recognised as theft.
/// </summary>
public sealed class RefreshToken
{
    public required byte[] Hash { get; set; }
    public Guid SessionId { get; set; }
    public Session? Session { get; set; }
    public DateTime IssuedAt { get; set; }
    public DateTime ExpiresAt { get; set; }
    public DateTime? UsedAt { get; set; }
}
