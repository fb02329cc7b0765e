namespace Velmoria.Notices.Tests;

/// <summary>A package cache and a folder of standard licence texts, made in a folder of their own for one test.</summary>
public sealed class PackageCache : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("notices").FullName;

    public string Licences => Path.Combine(Root, "licences");

    public PackageCache()
    {
        Directory.CreateDirectory(Licences);
        File.WriteAllText(Path.Combine(Licences, "MIT.txt"), "The standard MIT text.\n");
        File.WriteAllText(Path.Combine(Licences, "Zlib.txt"), "The standard zlib text.\n");
    }

    /// <summary>Adds a package whose manifest holds the given metadata, and returns a file of it that ships.</summary>
    public ShippedFile Package(string id, string version, string metadata, params (string Path, string Text)[] files)
    {
        string folder = Path.Combine(Root, "packages", id.ToLowerInvariant(), version);
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, $"{id.ToLowerInvariant()}.nuspec"), $"""
            <?xml version="1.0" encoding="utf-8"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd">
              <metadata><id>{id}</id><version>{version}</version>{metadata}</metadata>
            </package>
            """);
        foreach ((string path, string text) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, path))!);
            File.WriteAllText(Path.Combine(folder, path), text);
        }

        return Shipped(folder, id, version);
    }

    /// <summary>A file of a package that sits at FOLDER/ID/VERSION with no manifest, as the SDK's own packs do.</summary>
    public ShippedFile Pack(string id, string version, params (string Path, string Text)[] files)
    {
        string folder = Path.Combine(Root, "packs", id, version);
        Directory.CreateDirectory(folder);
        foreach ((string path, string text) in files)
        {
            File.WriteAllText(Path.Combine(folder, path), text);
        }

        return Shipped(folder, id, version);
    }

    private static ShippedFile Shipped(string folder, string id, string version)
    {
        string file = Path.Combine(folder, "runtimes", "any", "lib", "net10.0", $"{id}.dll");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "");
        return new ShippedFile($"{id}.dll", id, version, file);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
