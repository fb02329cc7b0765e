namespace Velmoria.Tables.Rules;

/// <summary>Why a name is refused. The values travel in a name change's reply, so a value keeps its number.</summary>
public enum ENameFault
{
    None = 0,

    /// <summary>A character that is no letter, mark or digit, or shows nothing, or passes for a sign; or a mark with no letter of its own.</summary>
    Signs = 1,

    /// <summary>A letter, mark or digit that names do not use: of an obsolete, technical or little-used kind, outside Unicode's recommended set.</summary>
    UnusedLetter = 2,

    /// <summary>Letters of scripts that are not written together.</summary>
    MixedScripts = 3,

    /// <summary>Digits of two systems, as 1 and ١.</summary>
    MixedDigits = 4,

    /// <summary>A letter under more marks than a real word has, or under one mark twice.</summary>
    StackedMarks = 5,

    /// <summary>The rule cannot be applied, as a build without its table cannot: no new name is taken unchecked.</summary>
    Unchecked = 6,

    /// <summary>A letter, among letters of another script, that draws as one of their letters or signs, as 丁 draws as T beside "om".</summary>
    DrawsLike = 7,

    /// <summary>The name draws like a name that another player has: in look-alike letters, or in letters that the game's fonts draw alike.</summary>
    LooksTaken = 8,
}
