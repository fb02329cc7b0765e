namespace Velmoria.Engine.Storage;

/// <summary>Moves a file that cannot be read out of the way, under a name that no file has yet, so that nothing set aside is lost.</summary>
public static class DamagedFile
{
    /// <returns>Where the file now is: "NAME.damaged", or "NAME.damaged.1", "NAME.damaged.2" and on where earlier ones are kept.</returns>
    public static string SetAside(string path)
    {
        for (int number = 0; ; number++)
        {
            string aside = number == 0 ? path + ".damaged" : $"{path}.damaged.{number}";
            if (File.Exists(aside) || Directory.Exists(aside))
            {
                continue;
            }

            try
            {
                File.Move(path, aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Taken between the look and the move; the next name will do.
            }
        }
    }
}
