namespace Velmoria.Notices;

/// <summary>Finds the folder of a package from one of its files, in the package cache or in the SDK's own packs alike.</summary>
public static class PackageFolder
{
    /// <summary>The nearest folder above the file that is named by the version and sits in one named by the id, or null.</summary>
    public static string? Find(string file, string id, string version)
    {
        for (DirectoryInfo? folder = new FileInfo(file).Directory; folder?.Parent != null; folder = folder.Parent)
        {
            if (string.Equals(folder.Name, version, StringComparison.OrdinalIgnoreCase) &&
                string.Equals(folder.Parent.Name, id, StringComparison.OrdinalIgnoreCase))
            {
                return folder.FullName;
            }
        }

        return null;
    }
}
