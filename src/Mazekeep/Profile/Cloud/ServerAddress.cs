namespace Mazekeep.Profile.Cloud;

public enum ServerAddressProblem { None, NotAnAddress, NeedsHttps, HasExtras }

/// <summary>
/// Where the cloud service lives. Names and passwords travel to it, so plain http is taken only for this computer
/// itself; anything else must be https. No user name, query or fragment: the address is only a base for the routes.
/// </summary>
public sealed record ServerAddress
{
    private ServerAddress(Uri baseUri) => BaseUri = baseUri;

    /// <summary>The address with a trailing slash, so routes resolve below any path it has.</summary>
    public Uri BaseUri { get; }

    public override string ToString() => BaseUri.ToString();

    /// <summary>Reads an address as the player typed or stored it.</summary>
    public static ServerAddressProblem TryParse(string? text, out ServerAddress? address)
    {
        address = null;
        var trimmed = (text ?? "").Trim();
        if (!Uri.TryCreate(trimmed, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https")
            || uri.Host.Length == 0)
            return ServerAddressProblem.NotAnAddress;
        if (uri.UserInfo.Length > 0 || uri.Query.Length > 0 || uri.Fragment.Length > 0) return ServerAddressProblem.HasExtras;
        if (uri.Scheme == "http" && !IsThisComputer(uri)) return ServerAddressProblem.NeedsHttps;
        var path = uri.AbsolutePath.EndsWith('/') ? uri.AbsolutePath : uri.AbsolutePath + "/";
        address = new ServerAddress(new UriBuilder(uri) { Path = path }.Uri);
        return ServerAddressProblem.None;
    }

    // localhost, 127.x.x.x and [::1]
    private static bool IsThisComputer(Uri uri) => uri.IsLoopback;
}
