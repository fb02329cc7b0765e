namespace ZelkServer.Shared.Hub;

/// <summary>What the chat hub tells a client.</summary>
public interface IHubReceiver_Chat
{
    /// <summary>The backlog of a room that was just joined, oldest line first.</summary>
    void OnSendMsgs(string roomName, List<string> msgs);

    /// <summary>A new line; the sender gets its own lines this way too.</summary>
    void OnSendMsg(string roomName, string msg);
}
