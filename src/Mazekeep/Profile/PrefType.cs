namespace Mazekeep.Profile;

/// <summary>The value type a preference key holds.</summary>
public enum PrefType { Int, Float, String }
