namespace Zelk.Common;

/// <summary>Goes between keyboard keys and the indices of <see cref="Cho"/>, <see cref="Jung"/> or <see cref="Jong"/>.</summary>
internal static class HangulKeys<TPart> where TPart : struct, Enum
{
    public const char NoKey = '.';

    private static readonly Dictionary<string, int> _indices =
        Enum.GetValues<TPart>().ToDictionary(part => part.ToString(), part => (int)(object)part);

    /// <summary>-1 when the key or key pair types no such letter.</summary>
    public static int IndexOf(params ReadOnlySpan<char> keys) => _indices.GetValueOrDefault(keys.ToString(), -1);

    /// <summary><see cref="NoKey"/> unless a single key types the letter.</summary>
    public static char KeyOf(int index) => NameOf(index) is [char key] ? key : NoKey;

    /// <summary>Leaves both halves as they are unless the letter is a compound.</summary>
    public static void Divide(int index, ref int first, ref int last)
    {
        if (NameOf(index) is [char firstKey, char lastKey])
        {
            first = IndexOf(firstKey);
            last = IndexOf(lastKey);
        }
    }

    private static string? NameOf(int index) => Enum.GetName(typeof(TPart), index);
}
