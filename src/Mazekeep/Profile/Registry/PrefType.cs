namespace Mazekeep.Profile.Registry;

/// <summary>The value type a preference key holds.</summary>
public enum PrefType { Int, Float, String }
