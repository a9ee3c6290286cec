using System.Diagnostics;
using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Engine.Storage;
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile.Cloud.Backends;
using Mazekeep.Profile.Cloud.Http;
using Mazekeep.Profile.Cloud.SignIn;

namespace Mazekeep.Tests.Profile.Cloud.Http;

/// <summary>
/// One player's machine: the game in a headless engine with its own data folder and preference file, set up the
/// way the desktop sets it up, with the server address in its options. The engine runs frame after frame while
/// the HTTP calls take their real time.
/// </summary>
internal sealed class Machine : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly bool ownsFolder;

    public Machine(string server, string? dataDirectory = null, TimeProvider? clock = null)
    {
        ownsFolder = dataDirectory is null;
        DataDirectory = dataDirectory ?? System.IO.Directory.CreateTempSubdirectory("mazekeep-machine-").FullName;
        var log = new Log { WriteToConsole = false, RecentCapacity = 4096 };
        var texts = new Localizer(log);
        texts.LoadDirectory(RepositoryPaths.Translations);
        var prefs = PreferenceStore.Open(Path.Combine(DataDirectory, "preferences.json"), log);
        prefs.SetString("CloudServer", server);
        prefs.SetInt(Mazekeep.Profile.OptionKeys.Language_value.Name, GameFixture.EnglishValue);
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = log, Prefs = prefs, Localization = texts });
        GameSetup.Install(Engine);
        Link = Engine.Services.Get<CloudLink>();
        if (clock is not null)
        {
            ServerAddress.TryParse(server, out var address);
            Link.Use(HttpCloud.Connect(address!, SessionFile.BesidePreferences(prefs.FilePath), new HttpClientHandler(), clock));
        }
        Copy = Engine.Services.Get<ICloudSave>();
        Chooser = RecordingChooser.On(Engine);
        Manager = BareSignInController.Build(Engine);
        Engine.Tick();
    }

    public string DataDirectory { get; }
    public GameEngine Engine { get; }
    public CloudLink Link { get; }
    public ICloudSave Copy { get; }
    public GameCenterManager Manager { get; }
    public RecordingChooser Chooser { get; }

    public string SessionFilePath => Path.Combine(DataDirectory, SessionFile.FileName);

    public string PreferencesText
    {
        get
        {
            Engine.Prefs.Save();
            return File.ReadAllText(Path.Combine(DataDirectory, "preferences.json"));
        }
    }

    public int Get(string key) => Engine.Prefs.GetInt(key, 0);

    public void Set(string key, int value) => Engine.Prefs.SetInt(key, value);

    public bool Logged(string fragment) => Engine.Log.Contains(fragment);

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <see cref="Patience"/>.</summary>
    public void Until(Func<bool> done, string what)
    {
        var started = Stopwatch.StartNew();
        while (!done())
        {
            if (started.Elapsed > Patience)
                throw new Xunit.Sdk.XunitException($"gave up waiting for {what}; log:\n" + string.Join("\n", Engine.Log.Recent.Select(l => l.Text)));
            Engine.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>Types a name and password into the prompt and waits until both stages are through and the first look
    /// at the cloud copy has landed.</summary>
    public void SignIn(string name, string password, bool register)
    {
        Until(() => Engine.Find("Panel_Login")?.ActiveInHierarchy == true || Link.AuthenticatedUser.Length > 0, "the prompt");
        Manager.Credentials = new AccountCredentials(name, password, register);
        Manager.Login_First();
        Until(() => Link.AuthenticatedUser.Length > 0 || Manager.LastFailure is not null, "the sign-in");
        Assert.Null(Manager.LastFailure);
        SettleDownload();
    }

    public void SettleDownload() =>
        Until(() => (Copy.Status.LastDownload is not null || Copy.Status.ChoicePending) && !Copy.Status.Busy, "the first look at the cloud copy");

    public void Upload()
    {
        var before = Copy.Status.Version;
        Copy.fires();
        Until(() => Copy.Status.Version != before && !Copy.Status.Busy, "the upload");
    }

    public void Dispose()
    {
        Engine.Log.Close();
        if (ownsFolder) System.IO.Directory.Delete(DataDirectory, recursive: true);
    }
}
