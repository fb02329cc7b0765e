using Velmoria.Confusables;

// Turns Unicode's confusables, as unicode/confusables.json carries them, into the table of prototypes that names are held to.
if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Velmoria.Confusables CONFUSABLES.json PROTOTYPES.txt");
    return 2;
}

try
{
    var prototypes = PrototypeTable.Read(File.ReadAllText(args[0]));
    var temporary = args[1] + ".tmp";
    File.WriteAllText(temporary, PrototypeTable.Write(prototypes));
    File.Move(temporary, args[1], overwrite: true);
    return 0;
}
catch (Exception e) when (e is FormatException or IOException or System.Text.Json.JsonException)
{
    Console.Error.WriteLine($"{args[0]}: error CONFUSABLES: {e.Message}");
    return 1;
}
