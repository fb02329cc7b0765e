namespace Velmoria.Engine.Storage;

/// <summary>Moves a file that cannot be read out of the way, under a name that no file has yet, so that nothing set aside is lost.</summary>
public static class DamagedFile
{
    private const string Suffix = ".damaged";

    /// <returns>Where the file now is: "NAME.damaged", or "NAME.damaged.1", "NAME.damaged.2" and on where earlier ones are kept.</returns>
    public static string SetAside(string path) => Place(path, static (from, to) => File.Move(from, to, overwrite: false));

    /// <summary>Keeps a copy as it is, under the same names, for a file that stays where it is and is mended there.</summary>
    /// <returns>Where the copy is.</returns>
    public static string KeepCopy(string path) => Place(path, static (from, to) => File.Copy(from, to, overwrite: false));

    /// <summary>Whether a file name is one that <see cref="SetAside"/> gives a file of this name, and so names no other file.</summary>
    public static bool IsAsideName(string name, string fileName) =>
        name.StartsWith(fileName + Suffix, StringComparison.Ordinal) && name[(fileName.Length + Suffix.Length)..] switch
        {
            "" => true,
            ['.', .. string number] => number.All(char.IsAsciiDigit) && number is not ("" or ['0', ..]),
            _ => false,
        };

    private static string Place(string path, Action<string, string> put)
    {
        for (int number = 0; ; number++)
        {
            string aside = number == 0 ? path + Suffix : $"{path}{Suffix}.{number}";
            if (File.Exists(aside) || Directory.Exists(aside))
            {
                continue;
            }

            try
            {
                put(path, aside);
                return aside;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Taken between the look and the move; the next name will do.
            }
        }
    }
}
