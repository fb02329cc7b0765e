namespace Zelk;

/// <summary>Opens the lobby's links to web pages.</summary>
public static class Links
{
    /// <summary>A link without a web address says so and opens nothing.</summary>
    public static void Open(string address)
    {
        if (!Host.OpenLink(address))
        {
            UIText.Toast(AccountTexts.NoAddress);
        }
    }
}
