namespace ZelkServer.Shared.Hub;

/// <summary>The chat hub. A request's task completes when the server has answered it.</summary>
public interface IHub_Chat
{
    Task JoinAsync(string roomName);

    Task LeaveAsync(string roomName);

    Task SendMsgAsync(string roomName, string msg);

    /// <summary>A view of this hub whose requests complete as soon as they are written.</summary>
    IHub_Chat FireAndForget();

    /// <summary>Closes the connection.</summary>
    Task DisposeAsync();

    /// <summary>Completes when the connection has ended, for whatever reason.</summary>
    Task WaitForDisconnect();
}
