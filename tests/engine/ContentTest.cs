using Velmoria.Engine.Assets;

namespace Velmoria.Engine.Tests;

/// <summary>A test on a few files of content of its own.</summary>
public abstract class ContentTest : StageTest, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmoria-");

    protected string Folder => _folder.FullName;

    void IDisposable.Dispose()
    {
        Dispose();

        // Later tests must not find the store on files that are gone.
        AssetStore.MountDownloads(new Dictionary<string, string>());
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Adds a file to the label "Test".</summary>
    protected void Write(string address, string text)
    {
        var file = new FileInfo(Path.Combine(Folder, "Test", address));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        AssetStore.MountDownloads(Folder);
    }

    /// <summary>Adds an SVG that is 200 square about its origin.</summary>
    protected void WriteSvg(string address, string shapes, string rootAttributes = "") =>
        Write(address, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200" {rootAttributes}>{shapes}</svg>""");
}
