using System.Text;

namespace Velmoria.Tables.Tests;

/// <summary>Names that players of the game's languages type, each as it is stored.</summary>
public static class RealNames
{
    public static readonly string[] Stored =
    [
        "Walter", "Valter", "Zoë", "Jürgen", "Müller", "François", "Ñandú", "İbrahim", "Şule", "Gonçalo", "Алёна", "Андрей",
        "Ёжик", "Γιώργος", "José", "São", "Niccolò", "TrầnThị", "김민준", "𠮷野", "สมศักดิ์",
    ];

    /// <summary>
    /// Each name composed and with its marks apart, as a paste from another system or a combining keyboard sends it; a name with no
    /// marks to take apart is typed one way only.
    /// </summary>
    public static TheoryData<string, string> Typed()
    {
        var typed = new TheoryData<string, string>();
        foreach (string name in Stored)
        {
            typed.Add(name, name);
            if (Apart(name) != name)
            {
                typed.Add(Apart(name), name);
            }
        }

        return typed;
    }

    public static string Apart(string name) => name.Normalize(NormalizationForm.FormD);
}
