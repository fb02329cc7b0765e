using System.Diagnostics;
using System.Reflection;

namespace Velmoria.Tables.Tests;

public class StackTraceTests
{
    // Players get Release builds: the line that failed must be named by its place in the repository, not the folder that built it.
    [Fact]
    public void AFrameNamesItsSourceFromTheRepositoryWithItsLine()
    {
        Exception exception = Assert.ThrowsAny<ArgumentOutOfRangeException>(() => new _400_text.Values().SetText((ELanguageType)99, ""));

        StackFrame frame = new StackTrace(exception, fNeedFileInfo: true).GetFrame(0)!;
        string file = frame.GetFileName()?.Replace('\\', '/') ?? "";

        Assert.True(frame.GetFileLineNumber() > 0);
        Assert.EndsWith("src/tables/Rows/Texts/TextRow.cs", file, StringComparison.Ordinal);
        if (typeof(TextRow).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration == "Release")
        {
            Assert.Equal("/_/src/tables/Rows/Texts/TextRow.cs", file);
        }
    }
}
