namespace Mazekeep.Profile.Cloud.Backends;

/// <summary>Whether the cloud can be reached from here right now. Completes on any thread, within a few seconds.</summary>
public interface IReachability
{
    Task<bool> Probe();
}
