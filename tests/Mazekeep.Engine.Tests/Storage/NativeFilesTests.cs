/*
 * Checks the calls that create hard links and sync folders against the real disk, using a
 * temporary folder per test.
 */
using Mazekeep.Engine.Storage;

namespace Mazekeep.Engine.Tests.Storage;

public sealed class NativeFilesTests : IDisposable
{
    private readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AHardLinkIsASecondNameOfTheSameFile()
    {
        // On Windows the test ends here and passes without checking links.
        if (OperatingSystem.IsWindows()) return;
        var original = folder.File("a");
        File.WriteAllText(original, "content");

        Assert.True(NativeFiles.TryHardLink(original, folder.File("b")));
        // The name is taken by now, and an existing destination gives false rather than an
        // exception or a replaced file.
        Assert.False(NativeFiles.TryHardLink(original, folder.File("b")));

        // Text added through the first name must show up under the second. A plain copy would
        // still read "content".
        File.AppendAllText(original, " and more");
        Assert.Equal("content and more", File.ReadAllText(folder.File("b")));
    }

    [Fact]
    public void AFolderSyncsAndAMissingOneIsAnError()
    {
        // An existing folder must sync without an exception on Windows as well; only the missing
        // folder is left out there.
        NativeFiles.SyncDirectory(folder.Path);
        if (!OperatingSystem.IsWindows())
            Assert.Throws<IOException>(() => NativeFiles.SyncDirectory(folder.File("missing")));
    }
}
