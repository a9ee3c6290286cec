using System.Security.Claims;
using Microsoft.IdentityModel.JsonWebTokens;

namespace Mazekeep.Cloud.Http;

/// <summary>The account a request acts for: only ever the subject of its validated access token.</summary>
public static class CurrentAccount
{
    public static Guid? Of(ClaimsPrincipal user) =>
        Guid.TryParse(user.FindFirstValue(JwtRegisteredClaimNames.Sub), out var id) ? id : null;
}
