/*
 * Inserts each message at the front and drops one line from the tail once the count passes
 * GlobalDefine._chatLogMaxCount, so the oldest goes first.
 */
namespace Zelk;

/// <summary>The chat log: rich-text lines, newest first.</summary>
public class GlobalData_Chat
{
    public List<string> pChatLogs { get; } = [];

    public void Init() => ClearMsgs();

    public void ClearMsgs() => pChatLogs.Clear();

    public void InsertMsg(string message)
    {
        pChatLogs.Insert(0, message);
        if (pChatLogs.Count > GlobalDefine._chatLogMaxCount)
        {
            pChatLogs.RemoveAt(pChatLogs.Count - 1);
        }
    }
}
