namespace Observer.Msgs;

/// <summary>A chat line has arrived.</summary>
public readonly struct OnChatMsg(EChatRoomType roomType, string msg)
{
    public readonly EChatRoomType _roomType = roomType;
    public readonly string _msg = msg;
}
