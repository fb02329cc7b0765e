using Grpc.Core;
using Zelk;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class ChatClientTests
{
    [Fact]
    public void ALineTypedWhileTheChatIsDownIsToldAsNotSent()
    {
        List<StatusCode> told = [];
        ChatClient.pInstance.SendMsg(EChatRoomType.Global, "[New]Ann: hi", told.Add);
        ChatClient.pInstance.SendMsg(EChatRoomType.Global, " ", told.Add);
        Assert.Equal([StatusCode.Unavailable], told);
    }
}
