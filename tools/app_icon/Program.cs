using Velmoria.AppIcon;

if (args is not [string art, string output])
{
    Console.Error.WriteLine("Usage: Velmoria.AppIcon ART_SVG OUTPUT_FOLDER");
    return 2;
}

using var drawing = new IconArt(art);
Directory.CreateDirectory(output);
IcoFile.Write(Path.Combine(output, "Velmoria.ico"), drawing);
IcnsFile.Write(Path.Combine(output, "Velmoria.icns"), drawing);
// The size that desktops' menus on Linux draw from, the largest that their icon themes commonly hold.
File.WriteAllBytes(Path.Combine(output, "Velmoria.png"), drawing.Png(256));
return 0;
