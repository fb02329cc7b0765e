namespace Observer.Msgs;

/// <summary>A room's history has replaced the chat log.</summary>
public readonly struct OnChatMsgs(EChatRoomType roomType, List<string> msgs)
{
    public readonly EChatRoomType _roomType = roomType;
    public readonly List<string> _msgs = msgs;
}
