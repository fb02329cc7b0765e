namespace Zelk;

/// <summary>For requests whose failure the client has already explained to the player.</summary>
public static class IfSuccess
{
    public static Action<bool> Then(Action action) => isSuccess =>
    {
        if (isSuccess)
        {
            action();
        }
    };
}
