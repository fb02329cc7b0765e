namespace ZelkServer.Shared.Rpc;

/// <summary>Runs around every call of the client that holds it, starting on the caller's thread.</summary>
public interface IClientFilter
{
    /// <summary>Returns the body of the reply, usually by passing the call on to <paramref name="next"/>.</summary>
    Task<byte[]> SendAsync(RequestContext context, Func<RequestContext, Task<byte[]>> next);
}
