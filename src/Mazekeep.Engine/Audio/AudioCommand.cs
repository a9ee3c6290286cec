namespace Mazekeep.Engine.Audio;

public enum AudioCommandKind { Play, Stop, Pause, Resume }

/// <summary>A change of playback the host carries out on its own voices; volume it reads each frame instead.</summary>
public readonly record struct AudioCommand(AudioCommandKind Kind, AudioSource Source, string ClipName, bool Loop);
