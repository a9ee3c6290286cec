using Mazekeep.Engine.Core;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Cloud.Http;

namespace Mazekeep.Profile.Cloud;

/// <summary>Installs the cloud into an engine: the link to the server named in the options (the offline back end
/// when none is), the cloud copy and the pump that brings completions to the engine's thread.</summary>
public static class CloudSetup
{
    public static void Install(GameEngine engine, ICloudSave? cloud)
    {
        var dispatcher = new MainThreadDispatcher();
        var sessions = SessionFile.BesidePreferences(engine.Prefs.FilePath);
        var link = new CloudLink(dispatcher, address => HttpCloud.Connect(address, sessions));
        // The address itself stays out of the log: one typed with a password in it is refused, not shown.
        var problem = link.UseServer(engine.Prefs.Read(SignInKeys.CloudServer));
        if (problem != ServerAddressProblem.None)
            engine.Log.Warning($"The stored cloud server address cannot be used ({problem}); playing without the cloud");
        else if (link.Backend.IsConfigured)
            engine.Log.Info($"Cloud server: {link.Backend.Address}");
        engine.Services.Install(link);
        engine.Services.Install(cloud ?? new FireStore(engine, link, TimeProvider.System));
        CloudPump.Create(engine, dispatcher);
    }
}
