using Mazekeep.Engine.Storage;

namespace Mazekeep.Shared.Ui.Options;

/// <summary>Where the options panel stores its choices; the scene that builds the panel names them.</summary>
public sealed record OptionsKeys(PrefKey<int> Language, PrefKey<int> FullScreen, PrefKey<int> WindowSize, PrefKey<int> Multisampling);
