using System.Text;

namespace Velmoria.Contract.Tests;

/// <summary>Writes bytes by hand: hex, with 'quoted' runs standing for their ASCII.</summary>
internal static class Bytes
{
    public static byte[] Of(string text) =>
    [
        .. text.Split('\'').SelectMany((run, index) =>
            index % 2 == 1 ? Encoding.ASCII.GetBytes(run) : Convert.FromHexString(run.Replace(" ", "", StringComparison.Ordinal))),
    ];
}
