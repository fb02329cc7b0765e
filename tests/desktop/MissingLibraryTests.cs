/*
 * Checks how MissingLibrary.Tell turns a failed library load into one sentence for the player. The
 * theory wraps loader reports from Linux and Windows in the exceptions that a type's initializer
 * would raise, and expects the library at fault to be picked out of the text. The last test keeps
 * the outer exception but changes the inner one, and expects null.
 */
namespace Velmoria.Desktop.Tests;

public sealed class MissingLibraryTests
{
    // The runtime's report on Linux for a shipped library found in the folder, whose system library is missing, and on Windows.
    private const string LinuxReport = """
        Unable to load shared library 'libSkiaSharp' or one of its dependencies. In order to help diagnose loading problems, consider using a tool like strace. If you're using glibc, consider setting the LD_DEBUG environment variable: 
        libfontconfig.so.1: cannot open shared object file: No such file or directory
        /usr/share/dotnet/shared/Microsoft.NETCore.App/10.0.12/libSkiaSharp.so: cannot open shared object file: No such file or directory
        /opt/Velmoria/libSkiaSharp.so: cannot open shared object file: No such file or directory
        """;

    /// <summary>
    /// Both paths here are spellings of the shipped library itself, so no system library is to
    /// blame and the quoted name in the first line is the answer.
    /// </summary>
    private const string LinuxShippedOneGone = """
        Unable to load shared library 'libSkiaSharp' or one of its dependencies. In order to help diagnose loading problems, consider using a tool like strace. If you're using glibc, consider setting the LD_DEBUG environment variable: 
        /opt/Velmoria/libSkiaSharp.so: cannot open shared object file: No such file or directory
        /opt/Velmoria/liblibSkiaSharp.so: cannot open shared object file: No such file or directory
        """;

    // A system library that is there, but damaged: the loader names the file that it opened, and what is wrong with it.
    private const string LinuxDamaged = """
        Unable to load shared library 'libSkiaSharp' or one of its dependencies. In order to help diagnose loading problems, consider using a tool like strace. If you're using glibc, consider setting the LD_DEBUG environment variable: 
        /lib/x86_64-linux-gnu/libfontconfig.so.1: file too short
        libSkiaSharp.so: cannot open shared object file: No such file or directory
        /opt/Velmoria: 2/liblibSkiaSharp.so: cannot open shared object file: No such file or directory
        /opt/Velmoria: 2/libSkiaSharp: cannot open shared object file: No such file or directory
        """;

    /// <summary>
    /// Windows names no file but the quoted one, so that name is all that the sentence can give.
    /// </summary>
    private const string WindowsReport = "Unable to load DLL 'libSkiaSharp' or one of its dependencies: The specified module could not be found. (0x8007007E)";

    /// <summary>
    /// A file that is merely missing is told without the loader's reason; a damaged one keeps its
    /// full path and the reason, here "file too short". The damaged report's folder also holds a
    /// colon and a space, the same marks that part a path from its reason.
    /// </summary>
    [Theory]
    [InlineData(LinuxReport, "libfontconfig.so.1, which cannot be loaded")]
    [InlineData(LinuxShippedOneGone, "libSkiaSharp, which cannot be loaded")]
    [InlineData(LinuxDamaged, "/lib/x86_64-linux-gnu/libfontconfig.so.1, which cannot be loaded: file too short")]
    [InlineData(WindowsReport, "libSkiaSharp, which cannot be loaded")]
    public void A_library_that_cannot_be_loaded_is_named_in_one_sentence(string report, string need)
    {
        // As the drawing library's first use raises it: inside the initializer of its type.
        var fault = new TypeInitializationException("SkiaSharp.SkiaApi", new DllNotFoundException(report.ReplaceLineEndings("\n")));
        // The report's line endings are set to \n first, because a raw string takes those of its
        // source file.
        Assert.Equal($"Velmoria cannot start: it needs {need}.", MissingLibrary.Tell(fault));
    }

    /// <summary>
    /// The message is a library's name, yet the inner exception is no DllNotFoundException, so the
    /// text alone must not decide.
    /// </summary>
    [Fact]
    public void Any_other_fault_is_not_taken_for_one() =>
        Assert.Null(MissingLibrary.Tell(new TypeInitializationException("Zelk.Manager_Table", new InvalidOperationException("libfontconfig.so.1"))));
}
