/*
 * Gives a test its own temporary folder laid out like the content folder, which it can break and
 * compile without touching the repository. The constructor fills it, Write and Replace change it,
 * Compile reads it, and Dispose deletes it.
 */
using System.Reflection;
using Velmoria.ContentBuild.Assets;
using Velmoria.Tables;

namespace Velmoria.ContentBuild.Tests;

/// <summary>A scratch copy of the game's tables and English texts, to break in one place.</summary>
internal sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// The path is compiled into the test assembly as metadata; Single throws unless exactly one
    /// such entry exists.
    /// </summary>
    public static readonly string RepoRoot =
        typeof(ContentCopy).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "RepoRoot").Value ?? "";

    private readonly string _folder = Directory.CreateTempSubdirectory("velmoria-content").FullName;

    public ContentCopy()
    {
        Copy("tables");
        Copy("texts/en");
    }

    public void Copy(string folder)
    {
        // Takes only the files directly in the folder, not those in folders below it.
        foreach (string file in Directory.GetFiles(Path.Combine(RepoRoot, "content", folder)))
        {
            Write($"{folder}/{Path.GetFileName(file)}", File.ReadAllText(file));
        }
    }

    public void Write(string file, string text)
    {
        var target = new FileInfo(Path.Combine(_folder, file));
        target.Directory?.Create();
        File.WriteAllText(target.FullName, text);
    }

    /// <summary>Rewrites the first line that holds a text, and gives its number.</summary>
    public int Replace(string file, string text, string replacement)
    {
        string[] lines = File.ReadAllLines(Path.Combine(_folder, file));
        int index = Array.FindIndex(lines, line => line.Contains(text));
        // Every occurrence on the line changes. If no line holds the text, the index is -1 and
        // this throws, so an outdated test fails loudly.
        lines[index] = lines[index].Replace(text, replacement);
        Write(file, string.Join('\n', lines));
        return index + 1;
    }

    public (TableSet Tables, IReadOnlyList<string> Problems) Compile(AssetKinds assets = AssetKinds.None)
    {
        var problems = new Problems();
        // The tuple is evaluated from left to right, so Lines is read after the compiler has
        // reported its problems.
        return (ContentCompiler.Compile(_folder, assets, problems), problems.Lines);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
