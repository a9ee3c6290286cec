/*
 * Checks that a data folder can be held by one owner at a time and that a failed attempt explains
 * itself. The test runner creates a new instance per test, so each test locks its own temporary
 * folder.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyOneHolderAtATimeAndTheFolderIsFreeAgainAfterwards()
    {
        Assert.Equal(DataFolderLockOutcome.Acquired, DataFolderLock.TryAcquire(folder.Path, out var first, out _));

        // The first lock is still held, so this attempt must be refused even though it comes from
        // the same process.
        Assert.Equal(DataFolderLockOutcome.InUse, DataFolderLock.TryAcquire(folder.Path, out var second, out var problem));
        Assert.Null(second);
        Assert.Contains("in use by another copy", problem);

        first!.Dispose();
        Assert.Equal(DataFolderLockOutcome.Acquired, DataFolderLock.TryAcquire(folder.Path, out var third, out _));
        third!.Dispose();
        // The lock file stays behind after release, so its mere presence does not mean the folder
        // is taken.
        Assert.Equal(new[] { folder.File(DataFolderLock.FileName) }, Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AFolderThatIsNotThereCannotBeLocked()
    {
        var missing = folder.File("missing");

        Assert.Equal(DataFolderLockOutcome.Failed, DataFolderLock.TryAcquire(missing, out var held, out var problem));
        Assert.Null(held);
        Assert.Contains(missing, problem);
        // A failed attempt must not create the folder as a side effect.
        Assert.False(Directory.Exists(missing));
    }
}
