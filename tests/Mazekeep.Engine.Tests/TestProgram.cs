using Mazekeep.Engine.Tests.Storage;

namespace Mazekeep.Engine.Tests;

internal static class TestProgram
{
    // The test runner never calls this; the crash test starts this assembly as a program to have a child to kill.
    public static int Main(string[] args) => args is [SaveLoopChild.Command, var folder] ? SaveLoopChild.Run(folder) : 2;
}
