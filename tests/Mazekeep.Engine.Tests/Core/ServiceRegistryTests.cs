/*
 * Checks that `ServiceRegistry` hands out services by the interface they were installed under,
 * throws when there is none, and lets a later install replace an earlier one.
 */
using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.Tests.Core;

public class ServiceRegistryTests
{
    private interface IGreeter;

    private sealed class Greeter : IGreeter;

    [Fact]
    public void A_service_never_installed_fails_loudly_instead_of_doing_nothing()
    {
        var services = new ServiceRegistry();

        Assert.False(services.Has<IGreeter>());
        var error = Assert.Throws<InvalidOperationException>(() => services.Get<IGreeter>());
        // The message must name the missing interface, so that the failure tells which service to
        // install.
        Assert.Contains(nameof(IGreeter), error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_last_installed_service_of_a_kind_is_the_one_handed_out()
    {
        var services = new ServiceRegistry();
        var first = new Greeter();
        var second = new Greeter();

        services.Install<IGreeter>(first);
        services.Install<IGreeter>(second);

        Assert.Same(second, services.Get<IGreeter>());
    }
}
