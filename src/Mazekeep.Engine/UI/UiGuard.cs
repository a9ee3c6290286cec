using Mazekeep.Engine.Core;

namespace Mazekeep.Engine.UI;

/// <summary>Runs game code on behalf of a UI component: a fault is logged, never passed to the caller.</summary>
internal static class UiGuard
{
    public static void Run(Component owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(owner, e);
        }
    }

    public static void Report(Component owner, Exception e)
    {
        // A control invoked before it was added to an object has no engine of its own.
        if (owner.GameObject is null)
        {
            var engine = Core.GameEngine.CurrentOrNull;
            engine?.Log.Error($"{owner.GetType().Name}: {e}");
            if (engine is { RethrowExceptions: true }) throw new InvalidOperationException(e.Message, e);
            return;
        }
        owner.Engine.ReportException(owner, e);
    }
}
