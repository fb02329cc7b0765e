namespace Velmoria.Lookalikes;

/// <summary>A character that names may hold, with the script it is written in (ICU's short name, "Zyyy" for digits and signs).</summary>
internal readonly record struct NameCharacter(int Code, string Script)
{
    public bool IsSign => Script == "Zyyy" && !(Code is >= '0' and <= '9');

    /// <summary>The first of its scripts, by which the table counts its pairs.</summary>
    public string FirstScript => Script.Split(' ')[0];

    public bool SharesAScript(NameCharacter other) => Script.Split(' ').Intersect(other.Script.Split(' ')).Any();
}
