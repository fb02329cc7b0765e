using Velmoria.ReleaseZip;

if (args is not [string folder, string zip, string seconds] || !long.TryParse(seconds, out long time))
{
    Console.Error.WriteLine("Usage: Velmoria.ReleaseZip FOLDER ZIP SECONDS_SINCE_1970");
    return 2;
}

ReproducibleZip.Write(folder, zip, DateTimeOffset.FromUnixTimeSeconds(time));
return 0;
