using Mazekeep.Engine.Core;

namespace Mazekeep.Shared.Pooling;

/// <summary>A bar that follows an owner; the pool does not take back a health bar while its owner is set.</summary>
public interface IAttachedBar
{
    GameObject? ParentObj { get; }
}
