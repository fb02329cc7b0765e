namespace Zelk;

/// <summary>The kinds of unit that have behaviour trees.</summary>
public enum EAddressableType_AI
{
    None,
    Character,
    Monster,
}
