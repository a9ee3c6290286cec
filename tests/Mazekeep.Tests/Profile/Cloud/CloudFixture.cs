using Mazekeep.Engine.Core;
using Mazekeep.Engine.Localization;
using Mazekeep.Profile.Cloud;
using Mazekeep.Profile.Cloud.SignIn;

namespace Mazekeep.Tests.Profile.Cloud;

/// <summary>The game's cloud side in a headless engine over a <see cref="FakeCloud"/>, with a clock the test sets.</summary>
internal sealed class CloudFixture
{
    public CloudFixture(ICloudSave? cloud = null, params (string Key, object Value)[] prefs)
    {
        var log = new Log { WriteToConsole = false };
        var texts = new Localizer(log);
        texts.LoadDirectory(RepositoryPaths.Translations);
        Engine = new GameEngine(new EngineOptions { RethrowExceptions = true, Log = log, Localization = texts });
        // The tests read the English texts unless they store another language.
        Engine.Prefs.SetInt(Mazekeep.Profile.OptionKeys.Language_value.Name, GameFixture.EnglishValue);
        foreach (var (key, value) in prefs) Set(key, value);
        GameSetup.Install(Engine, cloud);
        Link = Engine.Services.Get<CloudLink>();
        Link.Use(Fake.Backend);
        if (cloud is null)
        {
            Copy = new FireStore(Engine, Link, Clock);
            Engine.Services.Install<ICloudSave>(Copy);
        }
        Engine.Tick();
    }

    public GameEngine Engine { get; }
    public FakeCloud Fake { get; } = new();
    public CloudLink Link { get; }
    public ManualClock Clock { get; } = new();

    /// <summary>The real cloud copy, unless the test gave another.</summary>
    public FireStore Copy { get; } = null!;

    public Log Log => Engine.Log;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Tick();
    }

    public void Set(string key, object value)
    {
        switch (value)
        {
            case int i: Engine.Prefs.SetInt(key, i); break;
            case float f: Engine.Prefs.SetFloat(key, f); break;
            default: Engine.Prefs.SetString(key, (string)value); break;
        }
    }

    public int Get(string key) => Engine.Prefs.GetInt(key, -1);

    public string Text(string key) => Engine.Prefs.GetString(key, "<missing>");

    /// <summary>What the authentication stage leaves: the user id stored and the player signed in.</summary>
    public void SignedInAs(string userId = "player-1")
    {
        Set("FireBaseId", userId);
        Set("Logintrue", 1);
        Link.AuthenticatedUser = userId;
    }

    /// <summary>Signed in, and this run has seen that the cloud holds no copy yet: uploads may go.</summary>
    public void SignedInWithNoCloudCopy(string userId = "player-1")
    {
        SignedInAs(userId);
        Copy.LoadDataFromFirestore();
        Frames();
        Fake.Calls.Clear();
        Fake.Writes.Clear();
    }

    /// <summary>A sign-in controller with bare panels, started.</summary>
    public GameCenterManager SignInController()
    {
        var manager = BareSignInController.Build(Engine);
        Frames();
        return manager;
    }

    public bool Shown(string name) => Engine.Find(name)?.ActiveInHierarchy ?? false;

    public bool Logged(string fragment) => Log.Contains(fragment);
}

/// <summary>A wall clock that stands still until the test moves it.</summary>
internal sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2025, 3, 14, 9, 26, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
}
