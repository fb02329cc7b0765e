namespace Zelk;

/// <summary>The kinds of chat room.</summary>
public enum EChatRoomType
{
    None,
    Global,
    Guild,
}
