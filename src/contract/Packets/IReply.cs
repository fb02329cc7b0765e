namespace ZelkServer.Shared.Packets;

/// <summary>What every reply record begins with.</summary>
public interface IReply
{
    int pStatus { get; set; }
}
