using System.Text.RegularExpressions;
using Velmoria.Tables.Rules;

namespace Zelk.Common;

/// <summary>Cleans and checks text that the player types.</summary>
public static class StringUtils
{
    public static string ReplaceWrongCharacter(string text, bool except_comma = false) => NameRules.Tidy(text, except_comma);

    public static string ReplaceSpecialCharacter(string text, bool except_comma = false) => NameRules.UseLookAlikes(text, except_comma);

    public static string ClearEmoji(string text) => NameRules.RemoveEmoji(text);

    public static string ReplaceWrongCharacterForChat(string text) => ReplaceSpecialCharacter(text.Trim());

    /// <summary>True when the text is clean.</summary>
    public static bool CheckCursedText(string text) => !NameRules.ContainsAny(text, _499_StringFilter_Curse._list.Select(row => row._key));

    /// <summary>True when the name is clean.</summary>
    public static bool CheckCursedName(string text) => !NameRules.ContainsAny(text, _499_StringFilter_Name._list.Select(row => row._key));

    /// <summary>True when the text holds a character that no name may have.</summary>
    public static bool CheckingSpecialText(string txt) => NameRules.HasForbiddenCharacter(txt);

    public static string ReplaceCursedText(string text)
    {
        foreach (_499_StringFilter_Curse.Values row in _499_StringFilter_Curse._list)
        {
            // Searched afresh each time: a replacement can close up around another copy of the word.
            int position;
            while ((position = text.IndexOf(row._key, StringComparison.OrdinalIgnoreCase)) >= 0)
            {
                text = text.Remove(position, row._key.Length).Insert(position, row._to);
            }
        }

        return text;
    }

    internal static string LineBreak(string message, int chunkLength)
    {
        return Regex.Replace(message, $"(.{{{chunkLength}}})", "$1" + Environment.NewLine);
    }
}
