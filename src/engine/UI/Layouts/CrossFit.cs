namespace Velmoria.Engine.UI;

/// <summary>What a row does with its children's heights, or a column with their widths.</summary>
public enum CrossFit
{
    /// <summary>They keep their size and are aligned.</summary>
    Align,

    /// <summary>They fill the group.</summary>
    Stretch,

    /// <summary>Their place on that axis is left to the code.</summary>
    Free,
}
